/*
 * Plays the platformer's scenes frame by frame to check its traps, its object pool and the pea
 * road. A test loads its scene with Play first, because the components it looks up come from that
 * scene. It then places the player, presses switches or spawns objects, runs frames, and reads the
 * state left in Player or the component.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.Tests.MiniGame;

public sealed class TrapTests : HubTest
{
    [Fact]
    public void ALaserKills()
    {
        Play(SceneName.PeaMap2);
        DropOn(First<LaserTrap>(), height: -0.3f);
        Assert.Equal((PlayerState.Die, 0), (Player.nowState, Time.Scale));
    }

    [Theory]
    [InlineData(typeof(ExploreBalloon), 0, -1.2f, -0.8f)]
    [InlineData(typeof(ShellShoter), 5, -0.9f, 0)]
    [InlineData(typeof(SwellBall), 2.4f, -0.7f, 0)]
    public void ABlastThrowsThePlayerAway(Type trap, float x, float y, float z)
    {
        Play(SceneName.PeaMap, MapType.ImpactMap);
        Node source = Component.FindAll<Behaviour>().First(trap.IsInstanceOfType).Node;
        var offset = new Vector3(x, y, z);
        Vector3 place = source.Position + offset;
        // Puts the player back at the same place, at rest, before each frame, so that neither
        // falling nor drifting takes him out of reach. The wait ends at the impact or after 13
        // game seconds.
        for (int frame = 0; frame < 13 * Time.FramesPerSecond && Player.nowState != PlayerState.Impact; frame++)
        {
            (Player.Node.Position, Player.thisRigd.Velocity) = (place, Vector3.Zero);
            RunFrames();
        }
        RunSeconds(0.4f);

        // Measures only the movement along the horizontal direction from the trap to the player,
        // so a throw towards the trap gives a negative number and fails.
        Assert.InRange(Vector3.Dot(Player.Node.Position - place, offset.Flat.Normalized), 1, 6);
    }

    [Fact]
    public void ARocketChasesExplodesAndRearms()
    {
        Play(SceneName.PeaMap2);
        Rocket rocket = First<Rocket>();
        Player.Node.Position = rocket.Node.Position + new Vector3(4, -1.2f, 0);
        List<RocketState> states = [];
        bool wasThrown = false;
        for (int frame = 0; frame < 7 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // Kept once true, since the impact may be over before the loop ends.
            wasThrown |= Player.nowState == PlayerState.Impact;
            if (states.Count == 0 || states[^1] != rocket.nowState)
                states.Add(rocket.nowState);
        }

        Assert.True(wasThrown);
        // Only changes were recorded, so the length of a state does not matter; leading default
        // states and whatever follows the first round are dropped.
        Assert.Equal([RocketState.瞄准, RocketState.追踪, RocketState.冷却, RocketState.待机], states.SkipWhile(s => s == default).Take(4));
    }

    [Fact]
    public void EveryPooledKindComesBackAndAnEmptyPoolGrows()
    {
        Play(SceneName.PeaMap, MapType.BridgeMap);
        ObjectPool pool = ObjectPool.instance;
        RunSeconds(4);
        foreach (var (kind, _, size) in pool.pools)
        {
            // Runs size + 1 times: a pool of 3 is asked for 4, one more than it holds.
            for (int i = 0; i <= size; i++)
                pool.SpawnFromPool(kind, Islands.originalPointT);
        }
        RunSeconds(4);

        Assert.All(Enum.GetValues<PoolObjType>(), kind =>
            Assert.Equal(pool.pools.Single(entry => entry.tag == kind).size + 1, pool.poolDictionary[kind].Count));
    }

    [Fact]
    public void TheChasedBeanWaitsAtABarrier()
    {
        Play(SceneName.PeaMap2);
        PeaRoad road = First<PeaRoad>();
        foreach (Switch pressed in (Switch[])[road.mainSwtich, road.swtichs[0], road.swtichs[1]])
            pressed.SwtichOn();
        RunSeconds(20);
        Assert.Equal(11, road.nowRoad);

        road.swtichs[2].SwtichOn();
        RunSeconds(0.2f);
        Assert.Equal(12, road.nowRoad);
    }
}

/*
 * Tests mines and bombs by running simulated seconds past their safety times and fuses and
 * counting the smoke effects that explosions leave. Positions passed to Pupil and Lay are relative
 * to Stand, while those set on nodes and characters are in the world, hence the conversions.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class ExplosiveTests : WeaponTest
{
    static int Explosions => Component.FindAll<ParticleSystem>().Count(effect => effect.Node.Name == "Smoke(Clone)");

    [Fact]
    public void AMineWaitsOutItsSafetyTimeSparesThePlayersStepAndGoesOffOnce()
    {
        Node mine = Take("Mine");
        Drop();
        // A pupil is put at the mine's spot straight after the drop and taken away again, which
        // must not set it off. Nor may the player, who steps on it two seconds later.
        Vector3 spot = mine.Position - Stand;
        Character early = Pupil(spot.X, spot.Z);
        PutAside(early);
        RunSeconds(2);
        Player.Position = mine.Position;
        RunSeconds(0.3f);
        Assert.Equal(0, Explosions);

        Player.Position = Stand + Vector3.Left * 4;
        spot = mine.Position - Stand;
        Character[] walkers = [Pupil(5), Pupil(6)];
        Character outside = Pupil(spot.X + 2.2f, spot.Z);
        // The walkers step on the spot 0.1 seconds apart, so the second arrives after the first
        // has set the mine off. There must still be a single explosion.
        foreach (Character walker in walkers)
        {
            walker.Position = Stand + spot.Flat;
            RunSeconds(0.1f);
        }
        RunSeconds(1);
        Assert.Equal((1, true, false, false), (Explosions, walkers[0].isDead, outside.isDead, Main.isGameOver));
        Assert.True(mine == null);
    }

    [Fact]
    public void ABigBombKillsAllWithinSixMetresWhenItsFuseHasRun()
    {
        Node bomb = Take("BigTimeBomb");
        Character inside = Pupil(5.5f);
        Character outside = Pupil(7.5f);
        Drop();
        // Drop has already used 0.7 seconds, so the fuse must last beyond 5.7 seconds and have run
        // out by 7.2.
        RunSeconds(5);
        Assert.Equal(0, Explosions);
        RunSeconds(1.5f);
        Assert.Equal((1, true, false), (Explosions, inside.isDead, outside.isDead));
        Assert.True(Player.isDead && Main.isGameOver && bomb == null);
    }

    [Fact]
    public void BulletsSetOffAnyBombButOnlyAnArmedMine()
    {
        foreach (var (name, armed, goesOff) in new[] { ("Mine", false, false), ("BigMine", true, true), ("TimeBomb", false, true) })
        {
            Node thing = Lay(name, new(12, 0.02f, 0));
            RunSeconds(0.2f);
            thing.Require<Explosive>().trigger = armed;
            // Smoke from an earlier row may still be there, so the difference is what counts.
            int before = Explosions;
            // The second bullet comes from a metre higher and must vanish too, even when the first
            // has set the thing off.
            for (int shot = 0; shot < 2; shot++)
                Projectile.Launch("Bullet", thing.Position + Vector3.Up * (1 + shot), Quaternion.Identity, Vector3.Down, Main.playerNo);
            RunSeconds(0.5f);
            Assert.Equal((name, goesOff ? 1 : 0), (name, Explosions - before));
            Assert.Empty(Component.FindAll<bullet>());
            thing.Destroy();
        }
    }

    static void Drop()
    {
        Player.StartRoutine(Player.ItemDrop(throwMode: false));
        RunSeconds(0.7f);
    }
}

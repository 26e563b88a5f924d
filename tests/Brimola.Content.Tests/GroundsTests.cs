/*
 * Checks the loaded school scene by running it. xUnit builds a new instance for each test, so the
 * constructor registers the content and loads the scene afresh before each one. The tests then
 * walk a character controller, kick or displace the balls, or query the navigation, and compare
 * the resulting positions with the plots from Campus. Heights carry much of the proof: the deck
 * lies near y = 0 and the pool's floor below it.
 */
using Brimola.Content.Kit;
using Brimola.Content.School;
using Brimola.Game;
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.Tests;

/// <summary>The campus's places have the shapes and sizes that the rules lean on.</summary>
public sealed class GroundsTests : WorldTest
{
    /// <summary>
    /// Both depths are world heights, so the deeper one is the smaller number and goes first in
    /// Assert.InRange.
    /// </summary>
    const float SwimmingDepth = -1.2f;
    const float DrowningDepth = -1.972f;

    public GroundsTests()
    {
        GameContent.Register();
        Scenes.LoadNow(SchoolScene.Name);
    }

    [Fact]
    public void ASwimmerFloatsWithinReachOfTheBallAndWadesOutByTheSteps()
    {
        Vector3 poolside = Node.Require("/WayPoint/pool").Position + Vector3.Back * 4;
        var walker = new Node("Walker") { Layer = Layers.Actors, LocalPosition = poolside };
        var controller = walker.Add(new CharacterController { Radius = 0.2f, Height = 1.6f, Center = Vector3.Up * 0.8f });
        // Moves in steps of 5 cm, so 8 m take about 160 moves. The equal push downward keeps the
        // controller on the floor as it descends.
        void Walk(Vector3 direction, float metres)
        {
            for (float walked = 0; walked < metres; walked += 0.05f)
                controller.Move((direction + Vector3.Down) * 0.05f);
        }

        // The ball needs this time to settle on the water before its height is compared.
        RunSeconds(3);
        Walk(Vector3.Right, 8);
        Assert.InRange(walker.Position.Y, DrowningDepth, SwimmingDepth);
        // The controller's capsule is 1.6 m high and centred at 0.8 m, so the walker's position is
        // at its feet.
        Assert.InRange(Node.Require("/ball2").Position.Y - walker.Position.Y, 0.5f, 0.8f);

        Walk(Vector3.Forward, 18);
        Assert.False(PoolBasin.Contains(walker.Position));
        Assert.InRange(walker.Position.Y, -0.05f, 0.1f);
    }

    [Fact]
    public void TheBeachBallComesToRestAfloatAndAKickStillSendsItOn()
    {
        Rigidbody ball = Node.Require("/ball2").Require<Rigidbody>();
        RunSeconds(3);
        Assert.True(ball.IsSleeping, $"The beach ball is still awake after 3 s on still water, at {ball.Position}.");
        Assert.InRange(ball.Position.Y, SwimmingPool.WaterY - 0.26f, SwimmingPool.WaterY + 0.26f);

        Vector3 rest = ball.Position;
        ball.AddImpulse(Vector3.Right * 4);
        RunSeconds(1);
        Assert.True(ball.Position.X - rest.X > 0.5f, $"A kick moved the resting ball {ball.Position.X - rest.X} m.");
        RunSeconds(8);
        Assert.True(ball.IsSleeping, "The beach ball did not come to rest again after the kick.");
        Assert.InRange(ball.Position.Y, SwimmingPool.WaterY - 0.26f, SwimmingPool.WaterY + 0.26f);
    }

    [Fact]
    public void ActorsCrossThePoolAtDeckLevelEvenOverItsSteps()
    {
        for (float z = PoolBasin.South + 1; z < PoolBasin.North; z += 0.5f)
        {
            // The query starts half a metre under the deck, yet has to find a place at deck height
            // and not on the pool's floor.
            Assert.True(Navigation.Nearest(new(PoolBasin.MidX, -0.5f, z), 1.9f, out Vector3 place));
            Assert.InRange(place.Y, -0.1f, 0.1f);
        }
    }

    [Fact]
    public void TheHardestPassesLeaveEachBallInItsCourt()
    {
        (string Path, Plot Court, Vector3 Impulse)[] passes =
        [
            ("/ball", TennisCourt, new(7, 3, 0)),
            ("/ball2", PoolBasin, new(17, 0, 0)),
            ("/ball3", BallCourt, new(3, 5, 0)),
        ];
        // The impulses keep their direction in each round, so any drift towards an edge adds up.
        for (int round = 0; round < 4; round++)
        {
            foreach (var (path, _, impulse) in passes)
                Node.Require(path).Require<Rigidbody>().AddImpulse(impulse);
            RunSeconds(2);
        }
        Assert.All(passes, pass => Assert.True(pass.Court.Contains(Node.Require(pass.Path).Position), pass.Path));
    }

    public static TheoryData<string> Balls => ["/ball", "/ball2", "/ball3"];

    [Theory, MemberData(nameof(Balls))]
    public void ABallThatSlipsUnderItsFloorComesBackEvenBesideThePlayer(string path)
    {
        Node ball = Node.Require(path);
        Vector3 home = ball.Position;
        RunSeconds(1);
        ball.Position = home.WithY(-2.5f);
        // The player takes the very spot the ball has to come back to.
        Main.Player.Position = home;
        RunSeconds(5);
        Assert.True(ball.Position.Flat.DistanceTo(home.Flat) < 2 && ball.Position.Y > home.Y - 0.5f, $"{path} is at {ball.Position}");
    }

    [Fact]
    public void EveryPupilsPlaceInTheAssemblyIsFreeFloor()
    {
        for (int no = 0; no < 48; no++)
        {
            // Pupils stand in rows of eight: pupil 47 is in column 7 and row 5, 10.5 m and 6 m
            // from the waypoint.
            Vector3 place = Node.Require("/WayPoint/Gym1").Position + new Vector3(no % 8 * -1.5f, 0, no / 8 * 1.2f);
            Assert.True(Navigation.Nearest(place, 0.15f, out _), $"pupil {no}");
        }
    }
}

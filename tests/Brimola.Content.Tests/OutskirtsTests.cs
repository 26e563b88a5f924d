/*
 * Builds the outskirts alone as a scene and probes them with rays and boxes against the scenery.
 * GroundUnder gives the height of the ground and SceneryIn lists what fills a space; the tests use
 * them for holes, arrival places, the lift's slope and the bus's way. The bus test is the one that
 * runs the clock, for 135 simulated seconds.
 */
using Brimola.Content.School;
using Brimola.Game;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.Tests;

/// <summary>The land outside the fence carries whoever goes there, and its bus and lift get through.</summary>
public sealed class OutskirtsTests : WorldTest
{
    /// <summary>
    /// The content is registered before the scene is loaded, and the scene is loaded before any
    /// test looks up a node in it.
    /// </summary>
    public OutskirtsTests()
    {
        GameContent.Register();
        Scenes.Register("Outskirts", () => Outskirts.Build(new MapPoints()));
        Scenes.LoadNow("Outskirts");
    }

    [Fact]
    public void ThereIsGroundEverywhereAndAWallAllAround()
    {
        const float step = 9.7f;
        for (float x = Boundary.West + 1; x < Boundary.East; x += step)
        {
            for (float z = Boundary.South + 1; z < Boundary.North; z += step)
            {
                var point = new Vector3(x, 0, z);
                // The campus inside the fence is skipped. Ground may lie as low as -0.4, or -4
                // where z is -195 or less. A hole reads as negative infinity and fails either
                // limit.
                if (!Map.Campus.Fence.Contains(point))
                    Assert.True(GroundUnder(point) >= (z > -195 ? -0.4f : -4), $"There is a hole at {point}.");
            }
        }
        // One ray goes out each way from a height of 150, so the walls must reach that high.
        foreach (Vector3 outward in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Assert.True(Physics.HitsScenery(Vector3.Up * 150, outward, out _, 600));
        Assert.True(GroundUnder(Mooring.Position) < -2.5f);
    }

    [Theory]
    [InlineData("/WayPoint/home", 1.2f)]
    [InlineData("/WayPoint/Cafe", 2)]
    [InlineData("/WayPoint/Sea", 2)]
    [InlineData("/liftStart", 2)]
    [InlineData("/liftGoal", 2)]
    [InlineData("/WayPoint/Spawn", 4)]
    [InlineData("/WayPoint/Spawn2", 4)]
    public void ArrivalsStandOnTheGroundWithRoomAround(string path, float room)
    {
        Vector3 place = Node.Require(path).Position;
        Assert.InRange(place.Y - GroundUnder(place), -0.01f, 0.1f);
        // Room counts from the middle to each side, hence the doubling. The box spans heights 0.2
        // to 2.2, which keeps the ground itself out of it.
        Assert.Empty(SceneryIn(place + Vector3.Up * 1.2f, new(2 * room, 2, 2 * room), Quaternion.Identity));
    }

    [Fact]
    public void TheLiftClearsASlopeThatFallsAllTheWay()
    {
        // Negative infinity lets the first sample pass. After that each sample's ground must be no
        // lower than the one before, to within a millimetre, and no higher than the rider.
        float below = float.NegativeInfinity;
        for (float share = 0; share < 0.98f; share += 0.02f)
        {
            Vector3 rider = Vector3.Lerp(LiftStart.Position, LiftGoal.Position, share);
            float ground = GroundUnder(rider);
            Assert.InRange(ground, below - 0.001f, rider.Y + 0.001f);
            below = ground;
        }
    }

    [Fact]
    public void TheBusWaitsAtItsStopOnEveryRoundAndHitsNothing()
    {
        var vehicle = Node.Require("/bus").Require<bus>();
        List<float> waits = [];
        float waited = 0;
        for (int frame = 0; frame < 135 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            Node node = vehicle.Node;
            // The box turns with the bus, and colliders that belong to the bus itself are left
            // out.
            Assert.DoesNotContain(SceneryIn(node.Position + Vector3.Up * 1.6f, new(2.3f, 2.8f, 6.4f), node.Rotation), c => !c.Node.IsWithin(node));
            if (vehicle.speed == 0)
            {
                waited += Time.Delta;
                // The point 2 to the right of the bus, on its door side or not, must be near the
                // stop whenever the speed is zero, so a halt elsewhere fails.
                AssertNear(BusStop.Position, node.Position + node.Right * 2, tolerance: 1.5f);
            }
            else if (waited > 0)
            {
                // A wait is recorded when the bus moves off again, so one still going on at the
                // end is not counted.
                waits.Add(waited);
                waited = 0;
            }
        }
        Assert.Equal(2, waits.Count);
        Assert.All(waits, wait => Assert.InRange(wait, 4.9f, 5.1f));
    }

    /// <summary>
    /// The ray falls from a height of 200 whatever the point's own, so it finds the topmost scenery
    /// there.
    /// </summary>
    static float GroundUnder(Vector3 point) =>
        Physics.HitsScenery(point.WithY(200), Vector3.Down, out RayHit hit) ? hit.Point.Y : float.NegativeInfinity;

    static List<Collider> SceneryIn(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        List<Collider> found = [];
        Physics.OverlapBox(centre, size, rotation, found, Layers.SceneryMask);
        return found;
    }
}

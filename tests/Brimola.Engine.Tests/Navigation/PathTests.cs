/*
 * Checks the corners that Navigation.FindPath and FindPathBack put into a NavPath. The constructor
 * lays a floor 40 m square; a test adds boxes, bakes, and then asks for paths, often through Find,
 * which also checks the status and the exact start. One NavPath is filled again by each call, so
 * its corners must be read before the next. Yard.AssertWalkable walks a path against the boxes
 * themselves, so that a mistake in the mesh cannot vouch for itself.
 */
namespace Brimola.Tests;

public class PathTests : WorldTest
{
    readonly Yard yard;
    readonly NavPath path = new();

    public PathTests() => yard = new Yard();

    [Fact]
    public void PathsOverOpenGroundAreStraight()
    {
        new Yard(size: 80).Bake();
        var random = new RandomStream(1);
        for (int i = 0; i < 300; i++)
        {
            var (start, goal) = (random.InsideUnitSphere().Flat * 39, random.InsideUnitSphere().Flat * 39);
            Find(start, goal, NavPathStatus.Complete);
            Assert.Equal(2, path.Count);
            AssertNear(goal, path[1]);
        }
    }

    [Fact]
    public void APathIsTautAroundAWallAndKeepsTheWalkersRadiusFromIt()
    {
        yard.Box(new(-5, 0, 0), new(20, 3, 0.2f));
        yard.Bake();

        Find(new(0, 0, -5), new(0, 0, 5), NavPathStatus.Complete);

        Assert.Equal(4, path.Count);
        // The wall ends at x = 5 and reaches 0.1 to either side of z = 0. The walker's radius of
        // 0.25 on top gives 5.25 and 0.35.
        AssertNear(new(5.25f, 0, -0.35f), path[1], 0.02f);
        AssertNear(new(5.25f, 0, 0.35f), path[2], 0.02f);
    }

    [Theory]
    [InlineData(0.9f, 2, 0, NavPathStatus.Complete)]
    [InlineData(0.9f, 2, 20, NavPathStatus.Complete)]
    [InlineData(1, 2, 45, NavPathStatus.Complete)]
    [InlineData(0.4f, 2, 0, NavPathStatus.Partial)]
    [InlineData(1, 1.5f, 0, NavPathStatus.Partial)]
    public void ADoorIsPassedIfTheWalkerFits(float width, float height, float yaw, NavPathStatus expected)
    {
        var turn = Quaternion.Yaw(yaw);
        // Box turns a box about its own middle, so its place has to be turned as well. The two
        // halves outreach the floor, which leaves the door as the only way through.
        yard.Box(turn * new Vector3(-15 - width / 2, 0, 0), new(30, 3, 0.02f), yaw);
        yard.Box(turn * new Vector3(15 + width / 2, 0, 0), new(30, 3, 0.02f), yaw);
        yard.Box(new(0, height, 0), new(width, 1, 0.02f), yaw);
        yard.Bake();

        Find(turn * new Vector3(4, 0, -3), turn * new Vector3(4, 0, 3), expected);

        yard.AssertWalkable(path, footSlack: 0.01f);
        // A partial path ends at the mesh point nearest the goal, here straight across the wall
        // from it and about a walker's radius short.
        AssertNear(turn * new Vector3(4, 0, expected == NavPathStatus.Complete ? 3 : -0.25f), path[^1], 0.1f);
    }

    [Theory]
    [InlineData("stairs", 0, 0.22f)]
    [InlineData("stairs", 35, 0.22f)]
    [InlineData("ramp", 90, 0.05f)]
    [InlineData("ramp", 200, 0.05f)]
    [InlineData("kerb", 0, 0.1f)]
    public void APathHasACornerAtEachEndOfAClimbAndNoneBetween(string climb, float yaw, float footSlack)
    {
        var top = climb switch
        {
            "stairs" => yard.Stairs(Vector3.Zero, steps: 18, yaw),
            "ramp" => yard.Ramp(Vector3.Zero, length: 8, degrees: 20, yaw),
            _ => yard.Stairs(Vector3.Zero, steps: 1, yaw),
        };
        var bottom = Quaternion.Yaw(yaw) * Vector3.Back * 10;
        yard.Bake(bottom);

        foreach (var (start, goal) in new[] { (bottom, top), (top, bottom) })
        {
            Find(start, goal, NavPathStatus.Complete);
            yard.AssertWalkable(path, footSlack);
            // The four are the start, the foot of the climb, its head and the goal. The path runs
            // straight over the steps, which is why stairs get a slack above their rise of 0.175.
            Assert.Equal(4, path.Count);
        }
    }

    [Fact]
    public void APathLeadsFromUnderALandingRoundToItsTop()
    {
        var top = yard.Stairs(Vector3.Zero, steps: 18);
        yard.Bake(top);

        // The start is the floor straight below the goal. The landing is 18 × 0.175 = 3.15 up, so
        // there is room to walk beneath it.
        Find(top.Flat, top, NavPathStatus.Complete);

        yard.AssertWalkable(path, footSlack: 0.25f);
        AssertNear(top, path[^1]);
    }

    [Fact]
    public void APathFromASeatStepsOntoTheMeshFirst()
    {
        yard.Box(Vector3.Zero, new(0.4f, 0.42f, 0.4f));
        yard.Bake(new Vector3(5, 0, 5));

        Find(new(0.1f, 0, 0), new(-5, 0, 0), NavPathStatus.Complete);

        // The seat's side is at 0.2 and the mesh starts 0.25 further out. The start is nearest to
        // that side, so the path steps off there although the goal lies the other way.
        AssertNear(new(0.45f, 0, 0), path[1], 0.02f);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(float.NaN)]
    public void AStartFarFromAnyFloorLeavesNoCorners(float x)
    {
        yard.Bake();
        // Fills the path first, so that the last check shows that a failed search empties it.
        Find(Vector3.Zero, new(200, 0, 0), NavPathStatus.Partial);

        Assert.False(Navigation.FindPath(new(x, 0, 0), Vector3.Zero, path));

        Assert.Equal((0, NavPathStatus.None), (path.Count, path.Status));
    }

    [Fact]
    public void AWayBackLeadsAStartFarFromAnyFloorStraightOntoTheNearest()
    {
        // The wall runs from the floor's edge at z = -20 to z = 0, so it can be passed only at
        // that end.
        yard.Box(new(5, 0, -10), new(0.2f, 3, 20));
        yard.Bake();
        var start = new Vector3(100, 0, -5);

        Assert.True(Navigation.FindPathBack(start, new(-5, 0, -5), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        AssertNear(start, path[0]);
        AssertNear(new(19.65f, 0, -5), path[1], 0.2f);
        // From there it goes round the end of the wall.
        Assert.Contains(path.Corners.ToArray(), corner => corner.Z > 0);
        Assert.False(Navigation.FindPathBack(new(float.NaN, 0, 0), Vector3.Zero, path));
    }

    /// <summary>
    /// A flower bed beside the yard, cut off from it by a wall, a ditch or a shallow pond but for its far end: the nearest floor
    /// is straight across, and the way back goes through the gap instead.
    /// </summary>
    [Theory]
    [InlineData("wall")]
    [InlineData("ditch")]
    [InlineData("pond")]
    public void AWayBackPrefersAFloorThatAStraightWalkOverDryGroundReaches(string between)
    {
        // In each case the barrier runs from z = -20 to 4, and only beyond that does the bed meet
        // the yard unhindered. The bed is unwalkable, so the first leg crosses ground that is not
        // in the mesh.
        if (between == "wall")
        {
            Bed(yard.Box(new(30, -1, 0), new(20, 1, 40)));
            yard.Box(new(22, 0, -8), new(0.2f, 3, 24));
        }
        else
        {
            Bed(yard.Box(new(31.5f, -1, 0), new(17, 1, 40)));
            Bed(yard.Box(new(21.5f, -1, 12), new(3, 1, 16)));
        }
        // Shallow enough to wade through, but for the water.
        if (between == "pond")
            Bed(yard.Box(new(21.5f, -1.5f, -8), new(3, 1, 24)));
        // The pond's bottom is at -0.5 and so lies 0.2 under water.
        yard.Bake(waterLevel: -0.3f);
        var start = new Vector3(30, 0, 0);

        Assert.True(Navigation.FindPathBack(start, new(-5, 0, 0), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        AssertNear(start, path[0]);
        Assert.True(path[1].Z > 4, $"It goes straight across to {path[1]}.");
        yard.AssertWalkable(path, footSlack: 0.4f);

        static void Bed(Node box) => box.Require<Collider>().NavSurface = NavSurface.Unwalkable;
    }

    [Fact]
    public void PathsThroughRandomClutterNeverCrossAWallOrLeaveTheFloor()
    {
        for (int seed = 0; seed < 12; seed++)
        {
            // Clears away the constructor's yard and the last round's clutter, whose boxes the new
            // Yard would not know of when it checks a path.
            World.Reset();
            var random = new RandomStream(seed);
            var clutter = Clutter(random, turned: seed % 2 == 0);
            // Boxes are centred within 11 of the middle on both axes, so this corner stays clear.
            // A single seed leaves one island, which is why the paths below must be complete.
            var mesh = clutter.Bake(new Vector3(14, 0, 14));
            Assert.Equal(1, mesh.IslandCount);

            var goal = RandomFloorPoint(random);
            for (int i = 0; i < 40; i++)
            {
                // Walkers often plan afresh while standing exactly on a corner.
                var start = i % 2 == 0 ? goal : path[random.Range(0, path.Count)];
                // The goal is replaced only after the start is taken, so that on even rounds the
                // walker goes on from where it last arrived. Round 0 is even, so no corner is
                // picked before there is a path.
                goal = RandomFloorPoint(random);
                Find(start, goal, NavPathStatus.Complete);
                AssertNear(goal, path[^1], 0.01f);
                clutter.AssertWalkable(path, footSlack: 0.4f);
            }
        }
    }

    [Fact]
    public void BakingTheSameSceneAgainGivesTheSamePaths()
    {
        var clutter = Clutter(new RandomStream(1), turned: true);

        List<Vector3> BakeAndWalk()
        {
            clutter.Bake();
            // A fresh stream with the same seed asks for the same points in both runs.
            var random = new RandomStream(2);
            var corners = new List<Vector3>();
            for (int i = 0; i < 50; i++)
            {
                Assert.True(Navigation.FindPath(RandomFloorPoint(random), RandomFloorPoint(random), path));
                corners.AddRange(path.Corners);
            }
            return corners;
        }

        Assert.Equal(BakeAndWalk(), BakeAndWalk());
    }

    static Yard Clutter(RandomStream random, bool turned)
    {
        float Yaw() => turned ? random.Range(0, 360f) : 90 * random.Range(0, 4);
        var clutter = new Yard(size: 30);
        clutter.Stairs(new(-5, 0, -5), steps: 16, Yaw());
        clutter.Ramp(new(5, 0, 5), length: 6, degrees: 25, Yaw());
        for (int i = 0; i < 60; i++)
        {
            var size = new Vector3(random.Range(0.02f, 1), random.Pick([0.12f, 0.72f, 2, 4]), random.Range(0.3f, 4));
            clutter.Box(new(random.Range(-11, 11f), 0, random.Range(-11, 11f)), size, Yaw());
        }
        return clutter;
    }

    static Vector3 RandomFloorPoint(RandomStream random)
    {
        // Snaps a random point to the mesh, so a bake must come first. Heights up to 4 let
        // landings be chosen as well as the ground.
        Assert.True(Navigation.Nearest(new(random.Range(-14, 14f), random.Range(0, 4f), random.Range(-14, 14f)), 20, out var point));
        return point;
    }

    void Find(Vector3 start, Vector3 goal, NavPathStatus expected)
    {
        // A partial path gives true as well, so the status has to be checked separately.
        Assert.True(Navigation.FindPath(start, goal, path));
        Assert.Equal(expected, path.Status);
        Assert.Equal(start, path[0]);
    }
}

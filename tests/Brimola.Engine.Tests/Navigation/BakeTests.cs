/*
 * Checks which floor a bake keeps, where the mesh ends and how long it lasts. The tests build
 * colliders through Yard, bake them, and then judge the mesh from outside, by asking Navigation
 * for the nearest point or for a path. Colliders have to be in place and set up before the bake,
 * which is what turns them into floor and obstacles.
 */
namespace Brimola.Tests;

public class BakeTests : WorldTest
{
    static readonly Vector3 Seed = new(10, 0, 10);

    readonly NavPath path = new();

    /// <summary>
    /// The floor is at height 0, so a point 0.5 above it is missed with a radius of 0.4 and found
    /// with 0.6. A miss hands back the point that was asked about.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.5f, 0.4f, false)]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(-0.5f, 0.6f, true)]
    public void NearestMeasuresInThreeDimensions(float height, float radius, bool expected)
    {
        new Yard().Bake();

        Assert.Equal(expected, Navigation.Nearest(new(1.23f, height, -4.56f), radius, out var nearest));

        AssertNear(new(1.23f, expected ? 0 : height, -4.56f), nearest);
    }

    [Fact]
    public void OnlyWhatCanBeReachedFromASeedIsKept()
    {
        var yard = new Yard();
        yard.Box(Vector3.Zero, new(2, 0.72f, 2));
        yard.Box(new(-10, 0, 0), new(6, 4, 6));
        var (deskTop, roof, inside) = (new Vector3(0, 0.72f, 0), new Vector3(-10, 4, 0), new Vector3(-10, 0, 0));

        yard.Bake(Seed);
        Assert.DoesNotContain([deskTop, roof, inside], point => Navigation.Nearest(point, 1, out _));

        // The roof as a second seed adds an island with no way down, so the path to the yard stops
        // while still 4 m up.
        Assert.Equal(2, yard.Bake(Seed, roof).IslandCount);
        Navigation.FindPath(roof, Seed, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(4, path[^1].Y, 0.01f);
    }

    [Fact]
    public void ASeedWithoutAFloorIsReported()
    {
        Assert.Equal(0, new Yard().Bake(new Vector3(0, 30, 0)).PatchCount);

        Assert.Single(TakeErrors());
        Assert.False(Navigation.FindPath(Vector3.Zero, Seed, path));
    }

    [Theory]
    [InlineData("solid", true)]
    [InlineData("low and unwalkable", true)]
    [InlineData("ignored", false)]
    [InlineData("trigger", false)]
    [InlineData("lid", true)]
    [InlineData("disabled", false)]
    [InlineData("inactive", false)]
    [InlineData("on a body", false)]
    public void OnlyStaticSolidCollidersAreInTheWay(string kind, bool blocks)
    {
        var yard = new Yard();
        var box = yard.Box(Vector3.Zero, new(2, kind == "low and unwalkable" ? 0.1f : 1, 2));
        var collider = box.Require<Collider>();
        collider.NavSurface = kind switch
        {
            "low and unwalkable" => NavSurface.Unwalkable,
            "ignored" => NavSurface.Ignored,
            "lid" => NavSurface.Lid,
            _ => NavSurface.Walkable,
        };
        // A lid is a trigger too, yet it has to block where a plain trigger does not.
        collider.IsTrigger = kind is "trigger" or "lid";
        collider.Enabled = kind != "disabled";
        box.Active = kind != "inactive";
        if (kind == "on a body")
            box.Add<Rigidbody>();

        // The seed keeps the top of the 1 m box out of the mesh; it would lie just 1 m from the
        // point asked about below.
        yard.Bake(Seed);

        Assert.Equal(blocks, !Navigation.Nearest(Vector3.Zero, 1, out _));
    }

    [Fact]
    public void FineAndCoarseRegionsJoinUpAndEndAtTheirBounds()
    {
        var fine = new NavRegion(new Bounds(new(-35, -1, -5), new(-20, 1, 5)));
        var coarse = new NavRegion(new Bounds(new(-20, -1, -5), new(30, 1, 5)), Coarse: true);
        _ = new Yard(size: 80);
        Navigation.Bake(new NavSettings { Regions = [fine, coarse] });

        Navigation.FindPath(new(-30, 0, -3), new(38, 0, 3), path);

        // Two corners mean that the seam at x = -20 adds none. The goal at 38 has floor under it
        // but lies past the coarse region, so the path stops just short of 30.
        Assert.Equal((2, NavPathStatus.Partial), (path.Count, path.Status));
        AssertNear(new(29.8f, 0, 3), path[1], 0.2f);
    }

    [Fact]
    public void EachSceneHasItsOwnMeshForAsLongAsItIsLoaded()
    {
        var (west, east) = (new Vector3(-10, 0, 0), new Vector3(10, 0, 0));
        // Baking inside the loader ties the mesh to the scene being loaded.
        Scenes.Register("west", () => new Yard(size: 10, west.X).Bake());
        Scenes.Register("east", () => new Yard(size: 10, east.X).Bake());
        Scenes.LoadNow("west");
        Scenes.LoadNow("east", additive: true);
        Assert.All([west, east], point => Assert.True(Navigation.FindPath(point, point + Vector3.Forward, path)));

        Scenes.Unload("west");
        RunFrames(2);

        Assert.False(Navigation.Nearest(west, 1, out _));
        Assert.True(Navigation.Nearest(east, 1, out _));
    }
}

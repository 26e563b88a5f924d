/*
 * Lines a path with repeated groups of cherry, lamp and bench, then sets a shrine across it and
 * pines beyond. The walk is laid out in world coordinates around the z of Spawn2, so moving that
 * spawn moves the whole walk. Shrine and Lantern draw around a local origin, which their callers
 * or they themselves set with At.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The cherry walk north of the campus, along which pupils arrive, and the little shrine at its end.</summary>
static class Promenade
{
    public static void Build()
    {
        Site.Marker("/WayPoint/Spawn2", Spawn2);
        using var walk = new Scenery("/Outskirts/Promenade", Outskirts.DetailDistance * 1.5f);
        float middle = Spawn2.Position.Z;
        walk.Path(new(Map.Campus.Fence.West, middle - 3, 2, middle + 3), Palette.Blossom.Lighter(0.4f), Patterns.Bricks, Map.PavingY);
        // Each group spans 4 of its 11 metres: the first has its tree at x = -36, its lamp at -34
        // and its bench at -32.
        for (float x = -36; x < NorthPromenade.East; x += 11)
        {
            walk.Tree(TreeKind.Cherry, new(x, 0, middle - 4.8f));
            walk.ParkBench(new(x + 4, 0, middle - 4.4f, Facing.North));
            walk.StreetLamp(new(x + 2, 0, middle + 4.4f));
        }
        // Turned west, the shrine's +z points to the world's -x. The gate thus stands at x = -6
        // and the hall, at local z = -7.5, behind it at x = 1.5.
        using (walk.At(new Spot(-6, 0, middle, Facing.West)))
            Shrine(walk);
        for (float x = 10; x < 50; x += 12)
            walk.Tree(TreeKind.Pine, new(x, 0, middle - 1.5f));
    }

    static void Shrine(Scenery shrine)
    {
        // Only the +x half is described and then mirrored. The beam starts at x = 0 so that its
        // halves meet, and rises from 4.25 to 4.42 towards the tips.
        shrine.BothSides(() =>
        {
            shrine.Cylinder(new(1.9f, 0, 0), new(1.75f, 4, 0), 0.2f, Palette.Red, capped: false);
            shrine.Obstacle(new(1.9f, 0, 0), new(0.35f, 4, 0.35f));
            shrine.Beam(new(0, 4.25f, 0), new(2.9f, 4.42f, 0), 0.55f, 0.2f, Palette.Ink);
            Lantern(shrine, new(2.2f, 0, -3.5f));
        });
        // The crossbars span both sides, so they stay outside BothSides, which would draw them
        // twice.
        shrine.Box(new(0, 4.08f, 0), new(5.2f, 0.3f, 0.36f), Palette.Red);
        shrine.Box(new(0, 3.3f, 0), new(4.6f, 0.24f, 0.18f), Palette.Red);

        var hall = Plot.Around(0, -7.5f, 3, 3.2f);
        shrine.SolidBlock(hall.Centre(), new(3.8f, 0.5f, 4), Palette.Stone);
        // The hall stands on the 0.5 plinth and is 2.1 high, so the roof must begin at 2.6.
        shrine.SolidBlock(hall.Centre(0.5f), new(hall.Width, 2.1f, hall.Depth), Palette.Oak);
        shrine.GableRoof(hall, 2.6f, 1.2f, Palette.Teal.Darker(0.2f), Palette.Cream, eaves: 0.8f);
        shrine.Plate(new(0, 1.4f, hall.North + 0.01f), new(1.5f, 1.7f), Vector3.Forward, Palette.Walnut);
        shrine.Sphere(new(0, 2.5f, hall.North + 0.3f), 0.18f, Palette.Yellow, sides: 6);
        shrine.Leg(new(0, 1.1f, hall.North + 0.3f), 1.3f, Palette.Red, 0.04f);
    }

    static void Lantern(Scenery shrine, Vector3 foot)
    {
        using MeshBuilder.Scope scope = shrine.At(foot);
        shrine.Lathe([new(0.4f, 0), new(0.16f, 0.25f), new(0.16f, 0.9f), new(0.36f, 1.05f), new(0, 1.05f)], Palette.Stone, sides: 6);
        shrine.Lathe([new(0, 1.4f), new(0.52f, 1.4f), new(0, 1.8f)], Palette.Stone, sides: 6);
        // The light fills the gap between the stem's top at 1.05 and the cap at 1.4, so its size
        // of 0.35 depends on both.
        using (shrine.With(Materials.Unlit))
            shrine.Block(Vector3.Up * 1.05f, new(0.35f), Palette.Lamplight, Sides.Walls);
    }
}

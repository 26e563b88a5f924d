/*
 * Lays out four separate places, each in a Scenery with its own draw distance, so they can be
 * built in any order. Positions derive from the campus plots or from the two fields below.
 * BackCourtyard also registers a point in the MapPoints passed to Build; the other three add
 * scenery alone.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The quiet places: the courtyard, the pond with its arbour, the vegetable patch and the goat's paddock.</summary>
static class SchoolGarden
{
    static readonly Vector3 PondMiddle = new(40, 0, -6);
    static readonly Plot VegetablePatch = new(6, 20, 17, 27);

    public static void Build(MapPoints points)
    {
        BackCourtyard(points);
        Pond();
        Vegetables();
        GoatPaddock();
    }

    static void BackCourtyard(MapPoints points)
    {
        using var court = new Scenery("/Grounds/Courtyard", drawDistance: 60);
        court.Marker("/WayPoint/way4", new(Courtyard.MidX, Map.PavingY, Courtyard.MidZ, Facing.South));
        foreach (float x in new[] { -4.5f, 11.5f })
        {
            // The beds lie just south of the courtyard and span x = -7.5 to -1.5 and 8.5 to 14.5,
            // which leaves the south walk, from 1 to 5, open between them.
            var bed = Plot.Around(x, Courtyard.South - 1.2f, 6, 1.5f);
            court.FlowerBed(bed, Palette.Purple, Palette.Yellow, Palette.Pink);
            court.ParkBench(new(x - 1.2f, 0, Courtyard.North - 1, Facing.South));
            court.ParkBench(new(x + 1.2f, 0, Courtyard.North - 1, Facing.South));
        }
        court.Bin(new(8.4f, Map.PavingY, Courtyard.North - 0.8f), Palette.Teal);
        court.StreetLamp(new(SouthWalk.West - 1, 0, Courtyard.South - 0.8f));
        court.StreetLamp(new(SouthWalk.East + 1, 0, Courtyard.South - 0.8f));
        court.Bunting(new(SouthWalk.West - 1, 3.2f, Courtyard.South - 0.8f), new(SouthWalk.East + 1, 3.2f, Courtyard.South - 0.8f));
        // Stands in front of the western bed and looks at it, so its x must follow the -4.5 used
        // above.
        points.Add(MapPoint.Spare, "flowers", new(-4.5f, Map.PavingY, Courtyard.South + 0.6f, Facing.South));
    }

    static void Pond()
    {
        const float radius = 3.6f;
        const int stones = 21;
        using var pond = new Scenery("/Grounds/Pond", drawDistance: 70);
        // The arbour is given in world coordinates, so it must be built before the frame moves to
        // PondMiddle; inside that scope it would be shifted twice.
        var arbour = Plot.Around(PondMiddle.X, PondMiddle.Z + 9, 4, 4);
        pond.Path(arbour, Palette.Pine, Patterns.Planks);
        pond.Pavilion(arbour, 2.8f, Palette.Red);
        pond.ParkBench(new(arbour.MidX, 0, arbour.North - 0.8f, Facing.South));

        using MeshBuilder.Scope scope = pond.At(PondMiddle);
        using (pond.With(Materials.Water))
            pond.Disc(Vector3.Up * 0.08f, radius, Vector3.Up, Palette.Water, stones);
        // The disc has as many sides as there are stones, and the stones hide its edge. Distances
        // alternate between 3.6 and 3.7, and sizes run 0.8, 1.02, 1.24 and repeat, to look
        // irregular yet come out the same on every build.
        pond.Radially(stones, i => pond.Rock(new(0, 0, radius + i % 2 * 0.1f), 0.8f + i % 3 * 0.22f));
        pond.Radially(5, i =>
        {
            // Pads lie 0.03 above the water at distances 1, 1.7, 2.4, 1 and 1.7; those with an
            // even index carry a blossom.
            var pad = new Vector3(0, 0.11f, 1 + i % 3 * 0.7f);
            pond.Disc(pad, 0.36f, Vector3.Up, Palette.Leaf, sides: 7);
            if (i % 2 == 0)
                pond.Cylinder(pad, pad + Vector3.Up * 0.15f, 0.04f, Palette.Blossom, sides: 5, endRadius: 0.16f);
        });
    }

    static void Vegetables()
    {
        using var patch = new Scenery("/Grounds/Vegetables", Grounds.DetailDistance);
        patch.Path(VegetablePatch, Palette.Walnut.Lighter(0.15f), Patterns.Grass);
        patch.Signpost(new(VegetablePatch.West - 1.4f, 0, VegetablePatch.South, Facing.South), "Garden\n菜园", Palette.Leaf);
        Color[] crops = [Palette.Lime, Palette.Orange, Palette.Leaf];
        for (int row = 0; row < crops.Length; row++)
        {
            // Rows fall at z = 21.3, 23.5 and 25.7, with 1.3 to spare at both edges of the patch.
            // A fourth crop would land at 27.9, outside it, unless the spacing shrinks.
            float z = VegetablePatch.South + 1.3f + row * 2.2f;
            var (from, to) = (new Vector3(VegetablePatch.West + 1, 0, z), new Vector3(VegetablePatch.East - 1, 0, z));
            patch.Block((from + to) / 2, new(VegetablePatch.Width - 1, 0.12f, 0.9f), Palette.Walnut);
            foreach (Vector3 foot in Fences.Stations(from, to, spacing: 1.2f))
                patch.Ellipsoid(foot.WithY(0.28f), new(0.3f, 0.22f, 0.3f), crops[row], sides: 6);
        }
    }

    static void GoatPaddock()
    {
        using var paddock = new Scenery("/Grounds/Paddock", drawDistance: 80);
        var gateway = new Vector3(Paddock.MidX, 0, Paddock.South);
        // The same gateway point cuts the gap in the fence and places the signpost, so they move
        // together.
        foreach (var (from, to) in Fences.Around(Paddock, Opening.Door(gateway)))
            paddock.PicketFence(from, to, Palette.White, height: 1.1f);
        paddock.Signpost(new(gateway + new Vector3(-3, 0, -0.8f), Facing.South), "Our goats\n山羊", Palette.Oak);

        var stall = new Plot(Paddock.East - 5.5f, Paddock.North - 4.5f, Paddock.East - 1, Paddock.North - 1);
        paddock.Paving(stall, Map.PavingY, Palette.Yellow.Lighter(0.3f), Patterns.Grass);
        paddock.SolidBlock(new(stall.MidX, 0, stall.North), new(stall.Width, 2.5f, 0.14f), Palette.Red);
        // The stall is open to the south. The side walls are shortened by one wall thickness, so
        // they end at the back wall's inner face instead of running into it.
        foreach (float x in new[] { stall.West, stall.East })
            paddock.SolidBlock(new(x, 0, stall.MidZ), new(0.14f, 2.5f, stall.Depth - 0.14f), Palette.Red);
        paddock.GableRoof(stall, 2.5f, 1.1f, Palette.Slate, Palette.White);
        foreach (Vector3 foot in new Vector3[] { new(-0.7f, 0, 1), new(0.8f, 0, 0.9f), new(0, 0.6f, 1) })
        {
            // The rounded box is placed by its middle and the obstacle by its foot, hence the
            // extra 0.3, half a bale's height. The third bale starts at 0.6, on top of the other
            // two.
            paddock.RoundedBox(stall.Centre(0.3f) + foot, new(1.2f, 0.6f, 0.8f), 0.1f, Palette.Yellow);
            paddock.Obstacle(stall.Centre() + foot, new(1.2f, 0.6f, 0.8f));
        }
        var trough = new Vector3(stall.West - 2.5f, 0, stall.North - 0.3f);
        paddock.SolidBlock(trough, new(1.8f, 0.45f, 0.6f), Palette.Oak);
        paddock.Plate(trough.WithY(0.46f), new(1.6f, 0.42f), Vector3.Up, Palette.Water);
    }
}

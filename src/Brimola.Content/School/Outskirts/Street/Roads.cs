/*
 * Lays the roads, pavements, crossings and lamps from the plots in Map.Outskirts. RingRoad is the
 * road's centre line; Build grows it by half a road's width each way to get the inner and outer
 * edges, from which the strips of tarmac and pavement are cut. The flat parts share one scenery
 * that casts no shadows and are stacked at slightly different heights, while Lamps opens a scenery
 * for each lamp.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The ring road, the lane and the roads to the town and the beach, with their pavements, markings and lamps.</summary>
static class Roads
{
    const float Half = RoadWidth / 2;
    const float PavementWidth = 2.5f;
    const float RoadY = 0.005f;
    /// <summary>
    /// Paint must stay above RoadY or the two flicker. Crossing stacks upon it: dashes at 0.012,
    /// its tarmac at 0.016 and its stripes at 0.022.
    /// </summary>
    const float PaintY = 0.012f;
    const float TownEdge = 108;
    const float DashLength = 2.5f;
    const float DashPeriod = 7;
    const float LampSpacing = 30;

    public static readonly Color Tarmac = Palette.Asphalt.Lighter(0.12f);
    public static readonly Color Flagstones = Palette.Stone.Lighter(0.3f);

    public static void Build()
    {
        using var roads = new Scenery("/Outskirts/Roads") { CastsShadows = false };
        var (west, south, east, north) = RingRoad;
        Plot inner = RingRoad.Grown(-Half);
        Plot outer = RingRoad.Grown(Half);
        // The west side runs on past the ring to the beach and the town. The east side takes the
        // full outer depth, and the north and south sides only the inner width, so the strips do
        // not overlap at the corners.
        Road(roads, new(outer.West, Beach.North, inner.West, TownEdge));
        Road(roads, outer with { West = inner.East });
        Road(roads, inner with { South = inner.North, North = outer.North });
        Road(roads, inner with { North = inner.South, South = outer.South });
        Road(roads, Lane);
        Pavements(roads, inner, outer);

        Crossing(roads, new(west, 0, Lane.North + 1.4f, Facing.East), RoadWidth);
        Crossing(roads, new(west, 0, Lane.South - 1.4f, Facing.East), RoadWidth);
        Crossing(roads, new(west, 0, Spawn.Position.Z, Facing.East), RoadWidth);
        // With no facing given, the stripes lead along z, across the lane, whose depth is the
        // span.
        Crossing(roads, new(Map.Outskirts.Shop.East + 3, 0, Lane.MidZ), Lane.Depth);
        roads.Marker("/WayPoint/mob3", new(-99, Map.PavingY, Lane.South - 1.5f, Facing.East));

        Lamps("Lane", new(-146, 0, Lane.North + 0.4f), new(-62, 0, Lane.North + 0.4f));
        Lamps("West", new(outer.West - 0.5f, 0, -160), new(outer.West - 0.5f, 0, -10));
        Lamps("Town", new(outer.West - 0.5f, 0, 33), new(outer.West - 0.5f, 0, 93));
        Lamps("South", new(west + 15, 0, south + Half + 0.5f), new(east - 10, 0, south + Half + 0.5f));
        Lamps("East", new(outer.East + 0.5f, 0, south + 15), new(outer.East + 0.5f, 0, north - 10));
    }

    static void Road(Scenery roads, Plot plot)
    {
        roads.Paving(plot, RoadY, Tarmac, Materials.Toon);
        // The markings are laid along local z, so a road that is wider than deep is turned by 90
        // degrees.
        float length = MathF.Max(plot.Width, plot.Depth);
        using MeshBuilder.Scope scope = roads.At(plot.Centre(PaintY), yaw: plot.Width > plot.Depth ? 90 : 0);
        // The values are dash centres, kept clear of the road's ends. A length of 40 gives -13,
        // -6, 1, 8 and 15; a length of 9.5 or less gives none.
        for (float along = DashPeriod - length / 2; along < length / 2 - DashLength; along += DashPeriod)
            roads.Plate(Vector3.Forward * along, new(0.16f, DashLength), Vector3.Up, Palette.Cream);
    }

    static void Pavements(Scenery roads, Plot inner, Plot outer)
    {
        var (fence, far) = (Map.Campus.Fence, outer.Grown(PavementWidth));
        // The first four strips fill the space between the ring's inner edge and the campus fence.
        // The outer western side is split at the lane, so that its mouth stays free of pavement.
        Plot[] pavements =
        [
            inner with { East = fence.West },
            inner with { West = fence.East },
            new(fence.West, inner.South, fence.East, fence.South),
            new(fence.West, NorthPromenade.North - 1.5f, fence.East, inner.North),
            new(far.West, Beach.North, outer.West, Lane.South),
            new(far.West, Lane.North, outer.West, TownEdge),
            new(outer.East, outer.South, far.East, outer.North),
            new(Lane.West, Lane.North, far.West, Lane.North + 2),
            new(Lane.West, Lane.South - 2, far.West, Lane.South),
            new(Map.Outskirts.PoliceBox.West - 1, Map.Outskirts.Shop.North, far.West, Lane.South - 2),
        ];
        foreach (Plot pavement in pavements)
            roads.Path(pavement, Flagstones, Patterns.Tiles, Map.PavingY);
    }

    /// <summary>Zebra stripes that lead along the spot's facing.</summary>
    static void Crossing(Scenery roads, Spot middle, float span)
    {
        using MeshBuilder.Scope scope = roads.At(middle);
        // A patch of tarmac just above the paint hides the road's dashes beneath the crossing.
        roads.Plate(Vector3.Up * (PaintY + 0.004f), new(5, span - 0.4f), Vector3.Up, Tarmac);
        // Stripes are 0.48 deep with gaps of 0.44. A span of 8 gives eight of them, centred from
        // -3.25 to 3.19.
        for (float along = 0.75f - span / 2; along < span / 2 - 0.4f; along += 0.92f)
            roads.Plate(new(0, PaintY + 0.01f, along), new(2.4f, 0.48f), Vector3.Up, Palette.White);
    }

    static void Lamps(string name, Vector3 first, Vector3 last)
    {
        foreach (Vector3 foot in Fences.Stations(first, last, LampSpacing))
        {
            // One scenery for each lamp lets the draw distance apply to it alone and not to the
            // whole row.
            using var lamp = new Scenery($"/Outskirts/Roads/{name}Lamp", Outskirts.DetailDistance * 1.5f);
            lamp.StreetLamp(foot);
        }
    }
}

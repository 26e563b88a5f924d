/*
 * Lays out the park in world coordinates, the pond alone being drawn around its own centre. Build
 * opens one scenery with a short draw distance and hands it to Planting, DuckPond and
 * FootBathPavilion, while Paths opens a second one that casts no shadows. Places for characters to
 * go are added to the given MapPoints as world spots, and the title's camera pose is set as a
 * marker.
 */
namespace Brimola.Content.School;

/// <summary>The park opposite the gate. The title's camera stands in it and looks at the school between its cherry trees.</summary>
static class Park
{
    const float PondRadius = 4;

    /// <summary>Its many flowers are not worth drawing from the school.</summary>
    const float DrawDistance = 34;

    static readonly Vector3 Pond = new(-62.5f, 0, 35.5f);
    static readonly Plot Pavilion = Plot.Around(-74, 36, 5, 5);
    static readonly Plot Plaza = new(-74, 19, -67.8f, 26);

    static readonly (TreeKind Kind, float X, float Z, float Scale)[] Trees =
    [
        (TreeKind.Cherry, -64.4f, 25.4f, 0.85f), (TreeKind.Cherry, -67.2f, 14.8f, 0.9f),
        (TreeKind.Cherry, -58, 30, 1), (TreeKind.Round, -77, 16, 1), (TreeKind.Maple, -77.4f, 29, 0.9f),
        (TreeKind.Round, -68, 41, 1.2f), (TreeKind.Poplar, -78, 41, 1), (TreeKind.Poplar, -57.5f, 41.5f, 1),
    ];

    public static void Build(MapPoints points)
    {
        using var park = new Scenery("/Outskirts/Park", DrawDistance);
        park.Marker("/WayPoint/TopMenu", Map.Outskirts.TitlePose);
        points.Add(MapPoint.Park, "stroll", new(-69.5f, Map.PavingY, 29, Facing.East));
        Paths();
        Planting(park);
        DuckPond(park);
        FootBathPavilion(park, points);
        park.ParkBench(new(-73.4f, 0, 25, Facing.East));
        park.ParkBench(new(-71.7f, 0, 29, Facing.East));
        park.ParkBench(new(-64.6f, 0, 23.4f, 250));
        park.StreetLamp(new(-65.2f, 0, 15.6f));
        park.StreetLamp(new(-67.3f, 0, 29));
        park.Signpost(new(-73, 0, 13.8f, Facing.South), "Blossom Park\n樱花公园", Palette.Leaf);
    }

    static void Paths()
    {
        using var park = new Scenery("/Outskirts/Park/Paths") { CastsShadows = false };
        // The strips meet edge to edge and do not overlap, since they lie at the same height and
        // would flicker where they crossed. The one at z = 26 to 37.5 runs along the pavilion's
        // floor, whose edge is also at x = -71.
        Plot[] paths = [Plaza, new(-71, 13, -68, 19), new(-71, 26, -68, 37.5f), new(-68, 16.2f, -56, 18.7f)];
        foreach (Plot path in paths)
            park.Path(path, Palette.Sand.Lighter(0.2f), Patterns.Bricks, Map.PavingY);
    }

    static void Planting(Scenery park)
    {
        foreach (var (kind, x, z, scale) in Trees)
            park.Tree(kind, new(x, 0, z), scale);
        park.FlowerBed(new(-67.4f, 19.2f, -65.9f, 22.4f), Palette.Pink, Palette.Yellow, Palette.White);
        park.FlowerBed(new(-67.4f, 23.4f, -66.5f, 26), Palette.Red, Palette.Yellow);
        park.FlowerBed(new(-62, 14.6f, -58, 15.5f), Palette.Lavender, Palette.White, Palette.Pink);
        park.FlowerBed(new(-75.4f, 19.5f, -74.5f, 24), Palette.Orange, Palette.Yellow);
        park.Bush(new(-60.5f, 0, 24), 1, Palette.Pink);
        park.Bush(new(-59.2f, 0, 26), 1.4f);
        park.Hedge(new(-79.4f, 0, 13.6f), new(-79.4f, 0, 42), 1.1f);
        // The hedge starts at z = 19.4 to leave the eastern path open, which crosses this line
        // between 16.2 and 18.7.
        park.Hedge(new(-56.6f, 0, 19.4f), new(-56.6f, 0, 39), 0.8f);
    }

    static void DuckPond(Scenery park)
    {
        // Used both for the stones and for the water's sides, so the two rings match. The stones
        // are about 1.57 apart and 1.8 wide, so they overlap and hide the water's edge.
        const int stones = 16;
        using (park.At(Pond))
        {
            using (park.With(Materials.Water))
                park.Disc(Vector3.Up * 0.05f, PondRadius, Vector3.Up, Palette.Water, sides: stones);
            Vector3 bank = Vector3.Forward * PondRadius;
            park.Radially(stones, i => park.Dome(bank, new(0.9f, 0.24f + i % 3 * 0.05f, 0.45f), Palette.Stone, sides: 6));
            // Each quarter turn also moves the leaf outwards, from z = 1.6 to 2.8, and 0.06 keeps
            // it just above the water at 0.05.
            park.Radially(4, i => park.Disc(new(0.4f, 0.06f, 1.6f + i * 0.4f), 0.3f, Vector3.Up, Palette.Leaf, sides: 7));
            // Three boxes of 7.4 by 4.2, each a third of a turn from the last, together cover
            // nearly a regular hexagon, which stands in for the round pond.
            park.Radially(3, _ => park.Obstacle(Vector3.Zero, new(PondRadius * 1.85f, 0.05f, PondRadius * 1.05f)));
            FootBath.Duck(park, new(-1, 0.05f, -1, 250), 0.5f, Palette.White);
            FootBath.Duck(park, new(-0.2f, 0.05f, -0.8f, 240), 0.22f, Palette.Yellow);
            FootBath.Duck(park, new(0.25f, 0.05f, -0.5f, 230), 0.22f, Palette.Yellow);
        }
    }

    static void FootBathPavilion(Scenery park, MapPoints points)
    {
        const float height = 3.2f;
        park.Floor(Pavilion.Grown(0.5f), Map.FloorY, Palette.Pine, Patterns.Planks);
        park.HipRoof(Pavilion, height, 1.8f, Palette.Brick, eaves: 0.7f);
        // Quarter turns about the centre bring one post to all four corners. At 2.3 with a
        // thickness of 0.2 it ends at 2.4, inside the plot's half width of 2.5.
        using (park.At(Pavilion.Centre()))
            park.Radially(4, _ => park.SolidBlock(new(2.3f, 0, 2.3f), new(0.2f, height, 0.2f), Palette.Walnut, Sides.Walls));
        var underEaves = new Spot(Pavilion.East + 0.4f, 2.9f, Pavilion.MidZ, Facing.East);
        park.Sign(underEaves, new(2.4f, 0.5f), "Foot bath 足浴", Palette.Walnut, Palette.Cream);
        // The basin and the map point share this spot, so whoever is sent to the bath arrives
        // where the basin was built.
        var bather = new Spot(Pavilion.MidX - 1.3f, Map.FloorY, Pavilion.MidZ, Facing.East);
        FootBath.Basin(park, bather, 1.1f, Palette.Stone);
        points.Add(MapPoint.PublicFootBath, "bath", bather);
    }
}

/*
 * Builds the roof in two passes that differ in when they are shown. The first scenery holds what
 * is seen from far off: the deck, the parapet and the water tank. It is closed before the second
 * opens, which holds the garden and the solar panels, has a draw distance of 70 and works in a
 * frame raised to RoofY, so heights there count from the deck. The deck leaves a hole where
 * StairHall puts the stair house, so its plots follow StairHall.Well and StairHall.House.
 */
using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The flat roof: a fenced terrace with a garden, benches and a water tank.</summary>
static class RoofTerrace
{
    /// <summary>
    /// The railing starts on top of the parapet, so the two together guard the edge up to 1.45
    /// above the deck.
    /// </summary>
    const float ParapetHeight = 0.55f;
    const float FenceHeight = 0.9f;

    public static void Build()
    {
        using (var roof = new Scenery("/SCHOOL_ALL/Terrace") { SeenFrom = SightZone.Beyond(Facade.Volume) })
        {
            // Three plots go around the stair house: all that lies west of x -6, all that lies
            // east of 0, and the strip between them north of the house. The space from x -6 to 0
            // south of z -24.6 stays open for the stairs.
            Deck(roof, Footprint with { East = StairHall.Well.West });
            Deck(roof, Footprint with { West = 0 });
            Deck(roof, new(StairHall.Well.West, StairHall.House.North, 0, Footprint.North));
            Parapet(roof);
            WaterTank(roof, new(-20, RoofY, -31));
        }
        using var garden = new Scenery("/SCHOOL_ALL/TerraceGarden", drawDistance: 70)
        {
            Shade = Scenery.OcclusionAbove(RoofY),
            SeenFrom = SightZone.Beyond(Facade.Volume, Sides.Top),
        };
        using MeshBuilder.Scope scope = garden.At(Vector3.Up * RoofY);
        Garden(garden);
        SolarPanels(garden);
        garden.Marker("/WayPoint/way2", new(9, 0, -24, Facing.North));
    }

    static void Deck(Scenery roof, Plot plot)
    {
        const float thickness = 0.15f;
        roof.Paving(plot, RoofY, Color.Hex(0xB9D3BE), Patterns.Tiles);
        // The slab's centre lies half its thickness down, so its top is flush with the paving at
        // RoofY.
        roof.Solid(plot.Centre(RoofY - thickness / 2), new(plot.Width, thickness, plot.Depth), Scenery.RoofName);
    }

    // It stands on the outer half of the walls, which leaves the inner half to the stair house.
    static void Parapet(Scenery roof)
    {
        const float thickness = 0.3f;
        foreach (var (middle, length) in Rooms.Edges(Footprint, RoofY))
        {
            using MeshBuilder.Scope scope = roof.At(middle);
            // Each block runs on past one end by its own thickness to fill the corner. For an edge
            // of 10 it reaches from -5 to 5.3, and the next edge starts behind it.
            roof.SolidBlock(new(thickness / 2, 0, thickness / 2), new(length + thickness, ParapetHeight, thickness), Palette.White);
            var end = new Vector3(length / 2 + thickness / 2, ParapetHeight, thickness / 2 + 0.03f);
            roof.Railing(end with { X = -end.X }, end, Facade.Tiles, Facade.Tiles, spacing: 2.6f, FenceHeight);
        }
    }

    static void WaterTank(Scenery roof, Vector3 foot)
    {
        using MeshBuilder.Scope scope = roof.At(foot);
        roof.Radially(4, _ => roof.Leg(new(0.9f, 0, 0.9f), 1, Palette.Slate, 0.12f));
        roof.Lathe([new(0, 1), new(1.6f, 1), new(1.6f, 3.1f), new(0, 3.7f)], Palette.Sky, sides: 10);
        // The band has to keep the tank's ten sides. The middle of a band face is only 1.63 × cos
        // 18° = 1.55 from the axis, less than the 1.6 of the tank's corners, which would poke
        // through if the sides did not line up.
        roof.Lathe([new(1.63f, 1.9f), new(1.63f, 2.3f)], Palette.White, sides: 10);
        roof.Obstacle(Vector3.Zero, new(2.6f, 3.2f, 2.6f));
    }

    static void Garden(Scenery garden)
    {
        // The planks lie 0.02 above the deck so that the two surfaces don't coincide; benches and
        // plants on them start from the same height.
        garden.Paving(new(5, -21, 23, -15), 0.02f, Palette.Oak.Lighter(0.2f), Patterns.Planks);
        foreach (float x in new float[] { 9, 14, 19 })
        {
            Spot bench = new(x, 0.02f, -17.5f, Facing.North);
            garden.Bench(bench, 2, Palette.White);
            garden.Seat(bench.Offset(0.5f, 0, 0));
            garden.Seat(bench.Offset(-0.5f, 0, 0));
            Planter(garden, new(x, 0, -33.5f), x == 14 ? Palette.Yellow : Palette.Pink);
        }
        foreach (float x in new[] { 6, 11.5f, 16.5f, 22 })
            garden.Plant(new(x, 0.02f, -17.5f), 1.4f, Palette.Brick);
        // The posts are as tall as the bunting hangs, and the middle one carries an end of both
        // strings, so these positions and those below change together.
        foreach (float x in new float[] { 5.2f, 14, 22.8f })
            garden.Leg(new(x, 0, -20.8f), 3, Palette.White, 0.06f);
        garden.Bunting(new(5.2f, 3, -20.8f), new(14, 3, -20.8f));
        garden.Bunting(new(14, 3, -20.8f), new(22.8f, 3, -20.8f));
    }

    static void Planter(Scenery garden, Vector3 foot, Color petals)
    {
        using MeshBuilder.Scope scope = garden.At(foot);
        garden.SolidBlock(Vector3.Zero, new(3.6f, 0.5f, 1.2f), Palette.Oak);
        garden.Plate(Vector3.Up * 0.51f, new(3.4f, 1), Vector3.Up, Palette.Walnut);
        for (int i = 0; i < 5; i++)
        {
            // The five bushes run from x -1.36 to 1.36 and step 0.1 to either side of the middle
            // line in turn; i = 3 gives x 0.68 and z 0.1.
            var bush = new Vector3(i * 0.68f - 1.36f, 0.5f, i % 2 * 0.2f - 0.1f);
            garden.Dome(bush, new(0.36f), Palette.Leaf, sides: 6);
            garden.Sphere(bush + new Vector3(0.05f, 0.36f, 0.1f), 0.12f, petals, sides: 4);
        }
    }

    static void SolarPanels(Scenery garden)
    {
        foreach (float x in new float[] { -22, -17, -12 })
        {
            using MeshBuilder.Scope scope = garden.At(new Vector3(x, 0, -18));
            garden.Obstacle(Vector3.Zero, new(4, 1.1f, 2));
            // The legs carry the slope of the panel: 1.05 high on one side and 0.3 on the other,
            // 1.6 apart, which is about 25 degrees. Their mean height, 0.675, meets the underside
            // of the panel at 0.7, so a new pitch needs new legs.
            garden.BothSides(() => garden.Leg(new(1.8f, 0, -0.8f), 1.05f, Palette.Steel, 0.05f));
            garden.BothSides(() => garden.Leg(new(1.8f, 0, 0.8f), 0.3f, Palette.Steel, 0.05f));
            using MeshBuilder.Scope tilt = garden.At(Vector3.Up * 0.7f, pitch: 25);
            garden.Box(Vector3.Zero, new(4.1f, 0.06f, 2.1f), Palette.White);
            // The cells lie just above the box's top at 0.03 and are 0.1 smaller each way, which
            // leaves a white rim of 0.05.
            garden.Paving(Plot.Around(0, 0, 4, 2), 0.04f, Palette.Navy.Lighter(0.15f), Patterns.Tiles);
        }
    }
}

/*
 * Builds a chain of rafts and a furnished beach house, and returns for each the node that holds
 * it, so that the caller can show or hide it as a whole. The rafts are placed in world
 * coordinates, the house in the coordinates of its own plot. In both, fixed numbers in separate
 * calls have to agree, such as a door and its opening, or the steps and the diving board.
 */
namespace Brimola.Content.School;

/// <summary>The two extras by the sea that appear once they are unlocked. Each is built under the node that it returns.</summary>
static class LockedAreas
{
    const float RaftTop = 0.05f;

    /// <summary>A chain of rafts that leads west from the jetty.</summary>
    static readonly (Plot Plot, Color Color)[] Rafts =
    [
        (new(-46, -210, -42.05f, -208), Palette.Yellow), (new(-52, -212, -46, -206), Palette.Pink),
        (new(-56, -210, -52, -208), Palette.Lime), (new(-65, -214, -56, -204), Palette.Sky),
    ];

    public static Node BuildRafts()
    {
        using var park = new Scenery("/Outskirts/Rafts", Outskirts.DetailDistance * 2.5f);
        foreach (var (plot, color) in Rafts)
        {
            // Rafts hang down from their top: one 0.8 thick is centred at -0.35, mostly below
            // zero. The solid has the same centre and size as the box that is seen.
            var size = new Vector3(plot.Width, 0.8f, plot.Depth);
            park.RoundedBox(plot.Centre(RaftTop - size.Y / 2), size, 0.18f, color);
            park.Solid(plot.Centre(RaftTop - size.Y / 2), size);
        }
        using MeshBuilder.Scope deck = park.At(Vector3.Up * RaftTop);
        // From here on, heights are measured from the raft tops, not from zero.
        Rainbow(park, Rafts[0].Plot.Centre());
        // The duck's obstacle stays south of z = -210. The strip from -210 to -208, where the
        // rafts join, is left free to walk along.
        Duck(park, new(-49, 0, -211, Facing.North));

        // Steps up to a diving board.
        for (int step = 0; step < 6; step++)
        {
            Color stripe = step % 2 == 0 ? Palette.White : Palette.Orange;
            // Each step is a full block from the deck up, 0.3 taller than the one before, so the
            // sixth is 1.8 high and ends at x = -62.85.
            park.SolidBlock(new(-59 - step * 0.7f, 0, -212.5f), new(0.7f, 0.3f * (step + 1), 1.6f), stripe);
        }
        // The board begins where the last step ends and its top is level with it, 1.68 + 0.12 =
        // 1.8. It reaches x = -66.15, 1.15 past the raft's edge.
        park.SolidBlock(new(-64.5f, 1.68f, -212.5f), new(3.3f, 0.12f, 0.9f), Palette.White, Sides.All);
        park.Rug(new(-60, 0.01f, -208.5f), new(3, 3), Palette.Blue, Palette.White);
        park.ParkBench(new(-61, 0, -205, Facing.South));
        park.Plant(new(-64, 0, -205), 1.6f, Palette.Coral);
        return park.Node;
    }

    public static Node BuildHideout()
    {
        Opening[] openings =
            [Opening.Door(new(-2, 0, 0)), Opening.Window(new(1.4f, 0, 0), 2.4f, 1.4f), Opening.Window(new(4, 0, 4), 2.4f, 1.4f)];
        using var house = new Premises("Hideout", Map.Outskirts.Hideout, Facing.West, openings);
        house.Shell(new(Palette.Mint, Palette.Teal, Palette.White));
        // The door's -2 repeats the place of its opening above; move both together.
        house.Door(-2, 0, Palette.Coral);
        house.Outside.HipRoof(house.Plot, Premises.StoreyHeight, 2, Palette.Coral);
        house.Trim.Sign(Premises.Front(1.4f, 2.85f), new(2.6f, 0.5f), "Hideout 小屋", Palette.Teal, Palette.White);

        house.Room(house.Plot, new(new(Palette.Cream, Palette.Mint, Palette.White), Palette.Pine, Patterns.Planks), Palette.Coral);
        Scenery room = house.Inside;
        room.Rug(new(1, 0, 4.6f), new(4, 3), Palette.Coral, Palette.Cream);
        room.Sofa(new(1, 0, 7.2f, Facing.South), 2.4f, Palette.Teal);
        // The seat has the sofa's own spot, so the two must move together.
        room.Seat(new(1, 0, 7.2f, Facing.South));
        room.RoundTable(new(1, 0, 4.6f), 0.7f, Palette.White);
        room.Flowers(new(1, Furniture.TableHeight, 4.6f), Palette.Yellow);
        room.Shelves(new(-3.88f, 0, 5, Facing.East), 2.4f, rows: 4, Palette.Oak, Goods.Binders);
        room.Framed(new(1, 2, 7.88f, Facing.South), new(2, 1.1f), Posters.WorldMap, Palette.Oak);
        room.Plant(new(3.3f, 0, 7.3f), 1.4f, Palette.Coral);
        room.Bunting(new(-3.8f, 3, 7.8f), new(3.8f, 3, 0.2f));
        // The parent is returned, not the outside node, because the inside has to go with it.
        return house.Outside.Node.Parent!;
    }

    static void Rainbow(Scenery park, Vector3 foot)
    {
        foreach (var (band, color) in ((Color[])[Palette.Blue, Palette.Yellow, Palette.Red]).Index())
        {
            // Eleven points 18 degrees apart make a half circle 1.8 wide and 2.6 high. The bands
            // stand side by side along x, so the arch spans the raft and is walked through.
            Vector3 Point(int step) => foot + new Vector3(band * 0.3f, 2.6f * Maths.Sin(step * 18), 0.9f * Maths.Cos(step * 18));
            park.Tube([.. Enumerable.Range(0, 11).Select(Point)], 0.14f, color);
        }
    }

    static void Duck(Scenery park, Spot spot)
    {
        using MeshBuilder.Scope scope = park.At(spot);
        park.Ellipsoid(new(0, 0.6f, 0), new(0.85f, 0.65f, 1), Palette.Yellow);
        park.Sphere(new(0, 1.5f, 0.45f), 0.55f, Palette.Yellow);
        park.Ellipsoid(new(0, 1.4f, 1), new(0.28f, 0.1f, 0.25f), Palette.Orange, sides: 6);
        park.BothSides(() => park.Sphere(new(0.25f, 1.65f, 0.9f), 0.07f, Palette.Ink, sides: 5));
        park.Obstacle(Vector3.Zero, new(1.5f, 2, 1.8f));
    }
}

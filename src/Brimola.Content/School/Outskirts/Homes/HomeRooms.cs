/*
 * Furnishes the front room and the bedroom that the four houses share. Homes.BuildHouse first
 * makes the rooms, then hands their inside scenery to the three methods here. Homes also registers
 * the public spots as map points, so moving one moves both the furniture and its point.
 */
namespace Brimola.Content.School;

/// <summary>The furniture that every family house has, in the house's own frame.</summary>
static class HomeRooms
{
    public static readonly Spot Sofa = new(-2.8f, 0, 2.7f, Facing.West);
    public static readonly Spot DiningSeat = new(2.8f, 0, 3.1f, Facing.South);
    public static readonly Spot Bed = new(-4.3f, 0, 8.78f, Facing.South);

    /// <summary>
    /// The inner face of a side wall, for a house 12 wide that reaches from x = -6 to 6.
    /// </summary>
    const float SideWall = 6 - Premises.Wall;

    public static void Lounge(Scenery room, HomeDesign design)
    {
        // The rug lies ahead of the sofa, which faces west, so its middle is at x = -2.8 - 1.2 =
        // -4, on the way to the television.
        room.Rug(Sofa.Offset(0, 0, 1.2f), new(3, 2.4f), design.Accent, design.Accent.Lighter(0.6f));
        room.Sofa(Sofa, 2, design.Tiles.Lighter(0.15f));
        room.Television(new(-SideWall, 0, 2.7f, Facing.East), Posters.Seascape);
        room.Plant(new(-5.4f, 0, 0.7f), 1.5f, design.Accent);
        room.Shelves(new(-4.4f, 0, 5.38f, Facing.South), 2, rows: 3, Palette.Oak);
        room.Flowers(new(-3.9f, 1.24f, 5.2f), design.Accent);
        room.Framed(new(-4.4f, 2.2f, 5.38f, Facing.South), new(1.3f, 0.9f), Posters.Landscape, Palette.Oak);
        room.Rug(new(0, 0, 0.8f), new(1.6f, 1), Palette.Walnut, Palette.Sand);
    }

    public static void Kitchen(Scenery room, Color accent)
    {
        room.Kitchenette(new(SideWall, 0, 2.1f, Facing.West), accent.Lighter(0.45f));
        // Offsets follow the seat's own direction. The seat at z = 3.1 faces the street, so the
        // table comes to z = 2.42 and the second chair, turned by 180 degrees, to z = 1.74.
        Spot table = DiningSeat.Offset(0, 0, 0.68f);
        room.Table(table, 1.5f, 0.9f, Palette.Oak, Palette.Walnut);
        room.Chair(DiningSeat, accent, Palette.Walnut);
        room.Chair(table.Offset(0, 0, 0.68f, 180), accent, Palette.Walnut);
        room.Flowers(table.Point(new(0.45f, Furniture.TableHeight, 0)), Palette.Yellow);
        // Behind the table's middle in its own frame, which is the side of DiningSeat.
        room.Teacup(table.Point(new(0, Furniture.TableHeight, -0.2f)), Palette.White);
    }

    public static void Bedroom(Scenery room, HomeDesign design)
    {
        room.Bed(Bed, design.Accent, Palette.Oak);
        room.Cabinet(new(-5.4f, 0, 9.88f, Facing.South), new(0.6f, 0.55f, 0.45f), Palette.Pine, Palette.Oak);
        // The height equals that of the cabinet above, so the books lie on its top.
        room.BookPile(new(-5.4f, 0.55f, 9.62f), design.Accent, Palette.Yellow);
        room.Framed(new(-4.3f, 2, 9.88f, Facing.South), new(0.7f, 0.96f), design.Painting, Palette.White);
        room.Cabinet(new(-4.3f, 0, 5.62f, Facing.North), new(1.7f, 2.1f, 0.55f), Palette.Pine, Palette.Oak);
        room.Rug(new(-2.6f, 0, 7.8f), new(1.8f, 2), Palette.White, design.Accent.Lighter(0.4f));
        room.Desk(new(-1.1f, 0, 8.9f, Facing.East), design.Accent, Charts.Spreadsheet);
    }
}

/*
 * Builds the canteen in one pass: Furnish opens the bay's Scenery, hands it to a helper for each
 * larger piece, and disposes of it on return, so the drawing has to happen inside that call.
 * Helpers take a Spot, a place with a heading, and step from it in its own frame: from a wall
 * spot, the third number of Offset is the distance into the room. Seats get numbered markers
 * through FreeSeat, which ComputerRoom calls as well, so the two classes share the numbers 0 to 36
 * without overlap.
 */
namespace Brimola.Content.School;

/// <summary>The dining tables, the school shop and the drinks machines.</summary>
static class Canteen
{
    // The rules group the free seats by number: these begin the tables of four. Seats 8 to 10 and 31 to 36 are in the computer room.
    static readonly int[] FirstSeatOfTable = [0, 4, 11, 15, 19, 23];
    /// <summary>
    /// Stools take 27 to 30: the last table ends at 23 + 3 = 26 and the computers begin at 31, so a
    /// fifth stool would claim a number already in use.
    /// </summary>
    const int FirstStool = 27;
    const int StoolCount = 4;

    public static void Furnish()
    {
        Bay bay = FloorPlan.Canteen;
        using Scenery room = bay.Furnish(hasLamps: false);
        // The columns of tables stand clear of both doors, so that one walks straight in.
        for (int table = 0; table < FirstSeatOfTable.Length; table++)
            DiningTable(room, new(-4.6f + table / 2 * 3.6f, 0, table % 2 == 0 ? 2.1f : -1.4f), table);
        // The bar keeps clear of the east tables' chairs, so that its stools are reached past them rather than round them.
        WindowBar(room, bay.WindowWall(5.8f));
        Shop(room, bay);
        DrinksMachine(room, "cold", bay.LeftWall(2.4f), Palette.Red);
        DrinksMachine(room, "cold2", bay.LeftWall(0.4f), Palette.Blue);
        DrinksMachine(room, "cold3", bay.LeftWall(-1.6f), Palette.Orange);

        room.Bin(new(-9.5f, 0, -3), Palette.Leaf);
        room.Bin(new(-9.5f, 0, -3.5f), Palette.Blue);
        room.Framed(bay.DoorWall(-3, 1.9f), new(1.4f, 1), Posters.Landscape, Palette.Walnut);
        room.Framed(bay.DoorWall(2.4f, 1.9f), new(0.8f, 1.1f), Posters.Fruit, Palette.White);
        room.Plant(new(0, 0, 3.95f), 1.6f, Palette.Teal);
        room.Plant(new(-9.4f, 0, 3.8f), 1.4f, Palette.White);
        room.Plant(new(-3, 0, -3.95f), 1.2f, Palette.Yellow);
        room.Bunting(bay.DoorWall(2.5f, 3.6f).Position, bay.WindowWall(6.5f, 3.6f).Position);
    }

    /// <summary>
    /// The number is in brackets even when it is 0, unlike the names from Classrooms.Numbered. It
    /// has to be unique across the canteen and the computer room, since it alone tells one path
    /// from another.
    /// </summary>
    public static void FreeSeat(Scenery room, int number, Spot spot) => room.Marker($"/School/FreeSeat/Chair ({number})", spot);

    static void DiningTable(Scenery room, Spot middle, int table)
    {
        // Each table takes its own class colour, so ClassColors needs at least as many entries as
        // FirstSeatOfTable.
        Color color = FloorPlan.ClassColors[table].Darker(0.08f);
        room.Table(middle, 1.7f, 1, Palette.White, Palette.Oak);
        for (int seat = 0; seat < 4; seat++)
        {
            // Seats 0 and 1 keep the table's heading, seats 2 and 3 turn half round, and only then
            // comes the step back of 0.74 m, so each chair faces the table. Seat 2 steps to
            // (-0.42, -0.74) in its turned frame, which is (0.42, 0.74) in the table's.
            Spot spot = middle.Offset(0, 0, 0, seat / 2 * 180).Offset(seat % 2 == 0 ? -0.42f : 0.42f, 0, -0.74f);
            room.Chair(spot, color, Palette.Oak);
            FreeSeat(room, FirstSeatOfTable[table] + seat, spot);
        }
        room.Plate(middle.Point(Vector3.Up * (Furniture.TableHeight + 0.004f)), new(1.7f, 0.3f), Vector3.Up, color);
        room.Flowers(middle.Point(Vector3.Up * Furniture.TableHeight), table % 2 == 0 ? Palette.Red : Palette.Orange);
        room.PendantLamp(middle.Point(Vector3.Up * Bay.Height), 0.85f, color);
    }

    static void WindowBar(Scenery room, Spot wall)
    {
        room.Table(wall.Offset(0, 0, 0.28f), 3.6f, 0.5f, Palette.Pine, Palette.Slate);
        for (int stool = 0; stool < StoolCount; stool++)
        {
            // Gives -1.35, -0.45, 0.45 and 1.35, evenly about the middle of the 3.6 m bar; the
            // half turn makes the sitter face the window.
            Spot spot = wall.Offset(stool * 0.9f - 1.35f, 0, 0.8f, 180);
            room.Stool(spot, Palette.Red);
            FreeSeat(room, FirstStool + stool, spot);
        }
    }

    // The clerk serves from within 2 m of the customer's place, but not so near that the two would chat instead.
    static void Shop(Scenery room, Bay bay)
    {
        const float counterHeight = Furniture.TableHeight;
        Spot wall = bay.RightWall(0);
        Spot clerk = wall.Offset(0, 0, 1.3f);
        room.Marker("/School/shopChair", clerk);
        // The customer is turned to face the clerk, 2.85 - 1.3 = 1.55 m away, with the counter
        // between them.
        room.Marker("/School/shop2", wall.Offset(0, 0, 2.85f, 180));
        room.Stool(clerk, Palette.Teal);
        room.Cabinet(wall.Offset(0, 0, 1.75f), new(4.4f, counterHeight, 0.6f), Palette.Coral, Palette.White);
        room.Shelves(wall, 5, rows: 5, Palette.Pine, Goods.Snacks);
        room.Framed(wall.Offset(0, 2.45f, 0), new(2.7f, 0.7f), Goods.Menu, Palette.Oak);

        using MeshBuilder.Scope scope = room.At(wall.Offset(0, 0, 2.05f));
        // Positions now count from the middle of the counter, which starts 1.75 m from the wall
        // and is 0.6 m deep: 1.75 + 0.3 = 2.05.
        room.Rug(new(0, 0, 0.9f), new(1.5f, 1), Palette.Red, Palette.Orange);
        room.Awning(new(0, 3.15f, -0.2f), 4.6f, Palette.Red);
        room.Block(new(0, 3.15f, -0.22f), new(4.6f, Bay.Height - 3.15f, 0.08f), Palette.Oak, Sides.Walls | Sides.Bottom);
        room.Sign(new(0, 3.42f, -0.18f), new(2.6f, 0.42f), "School Shop  小卖部", Palette.Yellow, Palette.Ink);
        room.BothSides(() => room.Block(new(2.15f, counterHeight, -0.22f), new(0.08f, 2.35f, 0.08f), Palette.Oak, Sides.Walls));
        Till(room, new(0.75f, counterHeight, 0));
        BreadTray(room, new(-0.85f, counterHeight, 0), Palette.Oak.Lighter(0.15f));
        BreadTray(room, new(-1.6f, counterHeight, 0), Palette.Lime.Lighter(0.3f));
        BreadTray(room, new(1.55f, counterHeight, 0), Palette.Blossom);
    }

    static void Till(Scenery room, Vector3 foot)
    {
        using MeshBuilder.Scope scope = room.At(foot);
        room.Block(Vector3.Zero, new(0.42f, 0.16f, 0.38f), Palette.Teal);
        room.Block(new(0, 0.16f, 0.1f), new(0.3f, 0.18f, 0.08f), Palette.Slate);
        room.Plate(new(0, 0.27f, 0.145f), new(0.24f, 0.08f), Vector3.Forward, Palette.Lime);
    }

    static void BreadTray(Scenery room, Vector3 foot, Color crust)
    {
        using MeshBuilder.Scope scope = room.At(foot);
        room.Block(Vector3.Zero, new(0.62f, 0.04f, 0.42f), Palette.Walnut);
        for (int bun = 0; bun < 4; bun++)
            room.Dome(new(bun % 2 * 0.28f - 0.14f, 0.04f, bun / 2 * 0.19f - 0.095f), new(0.12f, 0.09f, 0.085f), crust, sides: 6);
    }

    // Drinks drop from above the marker, so it lies before the machine, not in it.
    static void DrinksMachine(Scenery room, string name, Spot wall, Color color)
    {
        var size = new Vector3(1.15f, 1.95f, 0.7f);
        // This is 0.95 m from the wall, 0.25 m clear of the machine's front.
        room.Marker($"/SCHOOL_ALL/RESTAURANT/{name}", wall.Offset(0, 0, size.Z + 0.25f));
        using MeshBuilder.Scope scope = room.At(wall.Offset(0, 0, size.Z / 2));
        room.ContactShadow(size.X, size.Z);
        room.RoundedBox(Vector3.Up * size.Y / 2, size, 0.05f, color);
        room.Obstacle(Vector3.Zero, size);
        room.Poster(new(0, 1.03f, size.Z / 2), new(0.96f, 1.56f), Goods.DrinksMachine);
    }
}

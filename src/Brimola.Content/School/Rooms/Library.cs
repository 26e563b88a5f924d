/*
 * Furnishes the library bay: shelves along both side walls, two reading tables, and a sofa by the
 * windows. ReadingTable is called once for each table and places its chairs, seats, books and lamp
 * relative to the table's middle.
 */
namespace Brimola.Content.School;

/// <summary>The reading room above the entrance, open to the corridor.</summary>
static class Library
{
    public static void Furnish()
    {
        // The bay's own lamps are left out here; ReadingTable hangs one over each table instead.
        Bay bay = FloorPlan.Library;
        using Scenery room = bay.Furnish(hasLamps: false);
        foreach (float z in new[] { -1.9f, 1.9f })
        {
            room.Shelves(bay.LeftWall(z), 3, rows: 6, Palette.Walnut);
            room.Shelves(bay.RightWall(z), 3, rows: 6, Palette.Walnut);
        }
        ReadingTable(room, new(-3, 0, 0.6f, 90));
        ReadingTable(room, new(3, 0, 0.6f, 90));
        room.Rug(new(0, 0, 1.6f), new(3, 4.4f), Palette.Navy, Palette.Blue.Lighter(0.25f));
        Spot sofa = bay.WindowWall(0).Offset(0, 0, 0.7f);
        room.Sofa(sofa, 2, Palette.Yellow);
        room.Seat(sofa.Offset(0.5f, 0, 0));
        room.Seat(sofa.Offset(-0.5f, 0, 0));
        room.BothSides(() => room.Plant(new(1.8f, 0, 3.8f), 1.5f, Palette.White));
        room.Globe(bay.LeftWall(1.9f, 2.39f).Point(Vector3.Forward * 0.19f));
        // Two half walls beyond the bay's edge and turned by 180 degrees, the sign reads from
        // outside the room.
        room.Sign(new(0, 3.42f, -bay.HalfDepth - 2 * Rooms.HalfWall, 180), new(2.6f, 0.4f), "Library  图书角", Palette.Forest, Palette.White);
        room.Marker("/WayPoint/way3", new(0, 0, -0.5f));
    }

    static void ReadingTable(Scenery room, Spot middle)
    {
        room.Table(middle, 2.2f, 1, Palette.Pine.Lighter(0.2f), Palette.Walnut);
        for (int i = 0; i < 4; i++)
        {
            // The first offset only turns, by 0 for chairs 0 and 1 and by 180 for chairs 2 and 3.
            // The second steps within that turned frame, so the same -0.74 lands on opposite sides
            // of the table.
            Spot seat = middle.Offset(0, 0, 0, i / 2 * 180).Offset(i % 2 - 0.5f, 0, -0.74f);
            room.Chair(seat, Palette.Leaf, Palette.Walnut);
            room.Seat(seat);
        }
        room.BookPile(middle.Offset(0.6f, Furniture.TableHeight, 0.1f), Palette.Red, Palette.Teal, Palette.Yellow);
        room.BookPile(middle.Offset(-0.5f, Furniture.TableHeight, -0.2f, 40), Palette.Purple);
        room.PendantLamp(middle.Point(Vector3.Up * Bay.Height), 0.9f, Palette.Leaf);
    }
}

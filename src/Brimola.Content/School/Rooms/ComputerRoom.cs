/*
 * Lays out six computer places along the side walls and three chairs round a game table. Furnish
 * opens the Scenery, then calls Workplace for each computer and GameTable once. Both mark their
 * seats through Canteen.FreeSeat, so their numbers must keep out of the canteen's 0 to 7 and 11 to
 * 30.
 */
namespace Brimola.Content.School;

/// <summary>The game club's room: six computers and a table for board games.</summary>
static class ComputerRoom
{
    const int FirstTableSeat = 8;
    const int TableSeatCount = 3;
    const int FirstComputerSeat = 31;
    const int ComputersPerWall = 3;

    public static void Furnish()
    {
        Bay bay = FloorPlan.ComputerRoom;
        using Scenery room = bay.Furnish();
        for (int i = 0; i < ComputersPerWall; i++)
        {
            float z = 2.8f - i * 1.7f;
            // The left wall takes 31 to 33 and the right wall 34 to 36. Steps of 1.7 m leave 0.1 m
            // between the 1.6 m tables.
            Workplace(room, bay.LeftWall(z), FirstComputerSeat + i);
            Workplace(room, bay.RightWall(z), FirstComputerSeat + ComputersPerWall + i);
        }
        GameTable(room, new(0, 0, 2.2f));
        room.Marker("/WayPoint/game", new(0, 0, -1));

        room.Cabinet(bay.DoorWall(-2), new(3.2f, 0.6f, 0.5f), Palette.Slate, Palette.White);
        room.Framed(bay.DoorWall(-2, 1.85f), new(2.6f, 1.6f), Charts.VideoGame, Palette.Ink);
        room.Sign(bay.LeftWall(1.1f, 2.3f), new(2.8f, 0.7f), "Game Club  游戏俱乐部", Palette.Purple, Palette.White);
        room.Framed(bay.RightWall(2, 2.2f), new(0.8f, 1.1f), Posters.Space, Palette.White);
        room.Framed(bay.RightWall(0, 2.2f), new(2, 1.1f), Posters.WorldMap, Palette.White);
        room.Shelves(bay.LeftWall(-2.7f), 1.8f, rows: 4, Palette.White, Goods.Binders);
        room.Plant(new(4.4f, 0, -2.2f), 1.4f, Palette.Purple);
    }

    static void Workplace(Scenery room, Spot wall, int seatNumber)
    {
        Spot seat = wall.Offset(0, 0, 1, 180);
        room.Table(wall.Offset(0, 0, 0.4f), 1.6f, 0.74f, Palette.White, Palette.Slate);
        // Of 31 to 36, only 33 and 36 divide by 3, so the last place on each wall shows the
        // spreadsheet.
        room.Computer(wall.Offset(0, Furniture.TableHeight, 0.32f), seatNumber % 3 == 0 ? Charts.Spreadsheet : Charts.VideoGame);
        using (room.At(wall))
            room.Block(new(0.58f, Furniture.TableHeight, 0.32f), new(0.18f, 0.4f, 0.4f), Palette.Slate);
        room.OfficeChair(seat, FloorPlan.ClassColors[seatNumber - FirstComputerSeat].Darker(0.12f));
        Canteen.FreeSeat(room, seatNumber, seat);
    }

    static void GameTable(Scenery room, Spot middle)
    {
        room.Rug(middle, new(3.4f, 3.2f), Palette.Purple, Palette.Lavender);
        room.RoundTable(middle, 0.65f, Palette.Pine);
        for (int i = 0; i < TableSeatCount; i++)
        {
            // Turning first and stepping back second puts the chairs on a circle of 0.9 m, facing
            // the table, at headings of 180, 300 and 420, that is 60.
            Spot seat = middle.Offset(0, 0, 0, 180 + i * 120).Offset(0, 0, -0.9f);
            room.Chair(seat, Palette.Orange, Palette.White);
            Canteen.FreeSeat(room, FirstTableSeat + i, seat);
        }
        using MeshBuilder.Scope scope = room.At(middle.Point(Vector3.Up * Furniture.TableHeight), yaw: 20, scale: 0.15f);
        room.Paving(new(-2, -2, 2, 2), 0.04f, Palette.Coral, Patterns.Checks);
        for (int piece = 0; piece < 5; piece++)
        {
            // The z steps run 0, 3, 1, 4, 2, so no two pieces share a row or a column. At the
            // scale of 0.15 the board is 0.6 m wide.
            var foot = new Vector3(piece * 0.5f - 1.25f, 0, piece * 3 % 5 * 0.5f - 1.25f);
            room.Cylinder(
                foot, foot + Vector3.Up * 0.7f, 0.22f, piece % 2 == 0 ? Palette.Ink : Palette.White, sides: 4, endRadius: 0, capped: false);
        }
    }
}

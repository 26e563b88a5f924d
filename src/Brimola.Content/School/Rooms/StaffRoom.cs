/*
 * Furnishes the staff room: three facing pairs of teachers' desks, the principal's desk, and a
 * wall of cabinets, shelves and notices. TeacherDesk and PrincipalDesk both start from the seat
 * and place the desk in front of it, and both add a marker for the chair under the same parent
 * path. TeacherCount ties them together, as it gives the loop its end and the principal's chair
 * its number.
 */
namespace Brimola.Content.School;

/// <summary>The teachers' desks and, at their head, the principal's.</summary>
static class StaffRoom
{
    const int TeacherCount = 6;

    public static void Furnish()
    {
        Bay bay = FloorPlan.StaffRoom;
        using Scenery room = bay.Furnish();
        for (int teacher = 0; teacher < TeacherCount; teacher++)
        {
            bool facesWindows = teacher % 2 == 0;
            // Teachers 0 and 1 share x 2.2, the next pair 0.8 and the last -0.6. Within a pair the
            // seats at z 0.35 and 2.45 face each other; with desks 0.65 ahead and 0.78 deep, the
            // tops end at 1.39 and begin at 1.41, so they almost touch.
            TeacherDesk(room, new(2.2f - teacher / 2 * 1.4f, 0, facesWindows ? 0.35f : 2.45f, facesWindows ? 0 : 180), teacher);
        }
        PrincipalDesk(room, new(-3.8f, 0, 0, 90));
        room.Marker("/WayPoint/teachers", new(0.5f, 0, -2.2f, -70));

        room.Sign(bay.LeftWall(0, 2.5f), new(2.6f, 0.8f), "Learn · Play · Be kind\n勤学 · 友爱", Palette.White, Palette.Navy);
        room.Shelves(bay.LeftWall(2.7f), 2, rows: 5, Palette.Walnut);
        room.Cabinet(bay.LeftWall(-2.7f), new(2, 0.95f, 0.5f), Palette.Walnut.Lighter(0.15f), Palette.Oak);
        // The trophy and the globe stand on the cabinet: 0.95 is its height and 0.25 half its
        // depth.
        room.Trophy(bay.LeftWall(-2.3f, 0.95f).Point(Vector3.Forward * 0.25f), 0.55f);
        room.Globe(bay.LeftWall(-3.2f, 0.95f).Point(Vector3.Forward * 0.25f));
        room.Framed(bay.LeftWall(-2.7f, 2.2f), new(1.4f, 1), Posters.Seascape, Palette.Yellow);
        room.Shelves(bay.RightWall(2.4f), 3, rows: 5, Palette.Steel, Goods.Binders);
        room.Framed(bay.RightWall(-1.2f, 2.1f), new(2.4f, 1.2f), Posters.Notices, Palette.Oak);
        TeaCorner(room, bay.RightWall(-1.2f));
        room.Framed(bay.DoorWall(-3, 1.9f), new(1.4f, 1.1f), Charts.Timetable, Palette.White);
        Spot visitors = bay.DoorWall(-2.7f).Offset(0, 0, 0.5f);
        room.Sofa(visitors, 1.7f, Palette.Forest.Lighter(0.15f));
        room.Seat(visitors);
        room.Plant(new(-4.3f, 0, -3.95f), 1.5f, Palette.White);
    }

    static void TeacherDesk(Scenery room, Spot seat, int teacher)
    {
        room.Marker($"/School/TeacherRoom/{Classrooms.Numbered("Chair", teacher)}", seat);
        room.OfficeChair(seat, Palette.Blue);
        room.Table(seat.Offset(0, 0, 0.65f), 1.38f, 0.78f, Palette.White, Palette.Slate);
        // Turned by 180 degrees, so that the screen faces the seat.
        room.Computer(seat.Offset(0, Furniture.TableHeight, 0.72f, 180), Charts.Spreadsheet);
        // Indexed by teacher, so ClassColors needs at least TeacherCount entries.
        room.BookPile(seat.Offset(0.5f, Furniture.TableHeight, 0.6f), FloorPlan.ClassColors[teacher], Palette.Navy);
    }

    // Shallow, so that a visitor in front of it is within reach of the principal's seat.
    static void PrincipalDesk(Scenery room, Spot seat)
    {
        const float top = Furniture.TableHeight;
        // The principal takes the number after the last teacher's index, here 6, so a change of
        // TeacherCount also renames this chair.
        room.Marker($"/School/TeacherRoom/Chair ({TeacherCount})", seat);
        room.Rug(seat.Offset(0, 0, 0.55f), new(3.2f, 2.9f), Palette.Yellow.Darker(0.1f), Palette.Red.Darker(0.2f));
        room.OfficeChair(seat, Palette.Walnut, backHeight: 0.7f);
        room.Table(seat.Offset(0, 0, 0.54f), 1.9f, 0.6f, Palette.Walnut.Lighter(0.12f), Palette.Walnut);
        using MeshBuilder.Scope scope = room.At(seat);
        // From here on coordinates count from the seat. The panel reaches from 0.06 above the
        // floor to 0.04 below table height, and its front at 0.81 is where the sign hangs.
        room.Block(new(0, 0.06f, 0.79f), new(1.8f, top - 0.1f, 0.04f), Palette.Walnut, Sides.Walls);
        room.Sign(new(0, 0.45f, 0.81f), new(0.9f, 0.2f), "Principal 校长", Palette.Yellow, Palette.Ink);
        // Lifted by 0.005 so that it does not share a plane with the table top.
        room.Plate(new(0, top + 0.005f, 0.48f), new(0.6f, 0.38f), Vector3.Up, Palette.Forest);
        room.Flowers(new(0.72f, top, 0.6f), Palette.Red);
        room.BookPile(new(-0.68f, top, 0.55f), Palette.Navy, Palette.Red, Palette.Forest);
    }

    static void TeaCorner(Scenery room, Spot wall)
    {
        // The 0.9 here is the cabinet's height, and the scope below repeats it to put the origin
        // on top, near the middle of its depth. Change both together.
        room.Cabinet(wall, new(2.2f, 0.9f, 0.55f), Palette.Mint, Palette.White);
        using MeshBuilder.Scope scope = room.At(wall.Offset(0, 0.9f, 0.28f));
        room.Lathe([new(0.11f, 0), new(0.13f, 0.1f), new(0.08f, 0.24f), new(0, 0.28f)], Palette.Red, sides: 7);
        room.Cylinder(new(0.1f, 0.1f, 0), new(0.22f, 0.22f, 0), 0.025f, Palette.Red, sides: 4, capped: false);
        // The cups stand in a line at x -0.35, -0.52 and -0.69.
        for (int cup = 0; cup < 3; cup++)
            room.Cylinder(new(-0.35f - cup * 0.17f, 0, 0), new(-0.35f - cup * 0.17f, 0.1f, 0), 0.05f, FloorPlan.ClassColors[cup], sides: 5);
    }
}

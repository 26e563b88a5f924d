/*
 * Furnishes the classrooms in one loop, where a room's index picks its bay, its marker path and
 * which of the rotating pictures hang there. Furnish opens a Scenery for each room, disposed of
 * before the next one opens, and passes it to Places, Front and Back. Places only leaves markers
 * and obstacles through ClassFurniture, whose templates hold the chairs, desks and lecterns
 * themselves.
 */
namespace Brimola.Content.School;

/// <summary>The six classrooms. The pupils' and teachers' desks are brought in later, when the people are made.</summary>
static class Classrooms
{
    public const int SeatCount = 8;

    const int SeatsAbreast = 4;

    public static void Furnish()
    {
        for (int index = 0; index < FloorPlan.Classrooms.Length; index++)
        {
            Bay bay = FloorPlan.Classrooms[index];
            using Scenery room = bay.Furnish();
            Places(room, $"/School/{Numbered("ClassRoom", index)}");
            Front(room, bay, index);
            Back(room, bay, index);
        }
    }

    /// <summary>The first of a kind has the plain name; the others carry their number in brackets.</summary>
    public static string Numbered(string name, int index) => index == 0 ? name : $"{name} ({index})";

    // The class faces the right wall, which puts the daylight on its left.
    static void Places(Scenery room, string path)
    {
        ClassFurniture.TeacherPlace(room, $"{path}/Teacher", new(3.9f, 0, 0, -90));
        for (int seat = 0; seat < SeatCount; seat++)
        {
            // Integer division gives the row, the remainder the place in it. Seat 5 is row 1,
            // place 1: x = 0.7 - 2.3 = -1.6 and z = 3 - 1.8 = 1.2. A heading of 90 looks to the
            // right wall; the teacher's -90 looks back at the class.
            var spot = new Spot(0.7f - seat / SeatsAbreast * 2.3f, 0, 3 - seat % SeatsAbreast * 1.8f, 90);
            ClassFurniture.PupilPlace(room, $"{path}/{Numbered("Chair", seat)}", spot);
        }
    }

    static void Front(Scenery room, Bay bay, int index)
    {
        room.Framed(bay.RightWall(0, 1.72f), new(4.4f, 1.4f), Charts.Lessons[index % Charts.Lessons.Length], Palette.Oak);
        using (room.At(bay.RightWall(0, 0.94f)))
        {
            room.Block(new(0, 0, 0.07f), new(4.5f, 0.04f, 0.14f), Palette.Oak, Sides.All);
            room.Block(new(1.4f, 0.04f, 0.1f), new(0.16f, 0.05f, 0.06f), Palette.Navy);
        }
        // The clock is hung by world position, so InWorld converts the wall spot; its sight zones
        // are applied by hand, as RoomJoining does for the chairs and desks.
        Node clock = Clocks.Hang("/clock01", room.InWorld(bay.RightWall(0, 3.02f)), radius: 0.32f);
        SightZone.Apply(clock, bay.FurnitureZones);
        clock.SetParent(Site.Add("/CLASSROOMS/CLASSROOM"));
        room.Framed(bay.RightWall(-3.3f, 1.8f), new(1.1f, 0.88f), Charts.Timetable, Palette.White);
        Picture[] posters = [Posters.Space, Posters.Sports, Posters.Fruit];
        room.Framed(bay.RightWall(3.2f, 1.95f), new(0.8f, 1.1f), posters[index % posters.Length], Palette.White);
        room.Cabinet(bay.RightWall(3.3f), new(1.3f, 0.85f, 0.5f), bay.Style.Walls.Lower, Palette.Pine);
        // The globe and the books rest on the cabinet above, whose height is the 0.85 here; change
        // them together.
        room.Globe(bay.RightWall(3.6f, 0.85f).Point(Vector3.Forward * 0.27f));
        room.BookPile(bay.RightWall(3, 0.85f).Offset(0, 0, 0.27f), Palette.Red, Palette.Blue);
        room.Bin(new(bay.HalfWidth - 0.35f, 0, -2.7f), Palette.Teal);
    }

    static void Back(Scenery room, Bay bay, int index)
    {
        // Two rows keep this shelf low: the flowers and the small plant below are set on it at
        // 0.86 m.
        room.Shelves(bay.LeftWall(-0.9f), 4, rows: 2, Palette.Pine, Goods.Satchels);
        room.Shelves(bay.LeftWall(2.4f), 1.8f, rows: 4, Palette.Oak);
        room.Framed(bay.LeftWall(-2, 2), new(1.7f, 1.1f), Posters.Drawings, Palette.White);
        room.Framed(bay.LeftWall(0.1f, 2), new(2, 1.1f), index % 2 == 0 ? Posters.WorldMap : Posters.Notices, Palette.Oak);
        room.Flowers(bay.LeftWall(0.6f, 0.86f).Point(Vector3.Forward * 0.18f), Palette.Pink);
        room.Plant(bay.LeftWall(-2.4f, 0.86f).Point(Vector3.Forward * 0.18f), 0.5f, Palette.White);
        room.Plant(new(0.5f - bay.HalfWidth, 0, bay.HalfDepth - 0.55f), 1.4f, Palette.Brick);
        room.Bunting(bay.LeftWall(-4.3f, 3.45f).Point(Vector3.Forward * 0.05f), bay.LeftWall(4.3f, 3.45f).Point(Vector3.Forward * 0.05f));
    }
}

/*
 * Furnishes the music room around one point, the middle of the rug, which the chairs face. Piano,
 * Drums and MusicStand each open a scope at their spot and build in its coordinates; Drum works in
 * those of its caller.
 */
namespace Brimola.Content.School;

/// <summary>A piano and drums before a half circle of chairs.</summary>
static class MusicRoom
{
    const int ChairCount = 6;

    public static void Furnish()
    {
        Bay bay = FloorPlan.MusicRoom;
        using Scenery room = bay.Furnish();
        Piano(room, bay.LeftWall(2.6f));
        Drums(room, new(-3.6f, 0, -2.6f, 60));
        room.Framed(bay.LeftWall(-0.4f, 1.95f), new(3.6f, 1.22f), Charts.Stave, Palette.Oak);
        room.Rug(new(-1.6f, 0, 0.2f), new(3, 3.4f), Palette.Red.Darker(0.2f), Palette.Coral);
        for (int i = 0; i < ChairCount; i++)
        {
            // Starts at the rug's middle, turns, then steps 3.4 backwards, so each chair faces the
            // middle from a circle of radius 3.4. The headings run from 215 to 215 + 5 * 22 = 325,
            // an arc of 110 degrees.
            Spot seat = new Spot(-1.6f, 0, 0.2f, 215 + i * 22).Offset(0, 0, -3.4f);
            room.Chair(seat, Palette.Red, Palette.Ink);
            room.Seat(seat);
            // Chairs 0, 2 and 4 get a stand, turned by 180 degrees to face whoever sits there.
            if (i % 2 == 0)
                MusicStand(room, seat.Offset(0.3f, 0, 0.9f, 180));
        }
        room.Shelves(bay.RightWall(2.4f), 2, rows: 4, Palette.Walnut);
        room.Framed(bay.RightWall(0.2f, 2), new(0.8f, 1.1f), Posters.Concert, Palette.Yellow);
        room.Framed(bay.RightWall(-1.6f, 2), new(1.4f, 1), Posters.Seascape, Palette.Yellow);
        room.Plant(new(4.4f, 0, 3.9f), 1.4f, Palette.White);
    }

    static void Piano(Scenery room, Spot wall)
    {
        Color lacquer = Palette.Ink.Lighter(0.06f);
        Spot seat = wall.Offset(0, 0, 1.05f, 180);
        // The stool and seat come before the scope is opened: seat is already a spot in the room,
        // and inside the scope the wall's position would be applied to it a second time.
        room.Stool(seat, Palette.Red);
        room.Seat(seat);
        using MeshBuilder.Scope scope = room.At(wall);
        room.SolidBlock(new(0, 0, 0.22f), new(1.6f, 1.3f, 0.42f), lacquer);
        room.Block(new(0, 0.62f, 0.56f), new(1.6f, 0.1f, 0.28f), lacquer, Sides.All);
        room.BothSides(() => room.Leg(new(0.72f, 0, 0.63f), 0.62f, lacquer, 0.05f));
        room.Poster(new(0, 0.715f, 0.58f), new(1.46f, 0.19f), Charts.PianoKeys, pitch: -90);
        room.Poster(new(0, 1, 0.43f), new(0.7f, 0.3f), Charts.Stave);
        room.Flowers(new(0.55f, 1.3f, 0.22f), Palette.Red);
    }

    static void Drums(Scenery room, Spot spot)
    {
        using MeshBuilder.Scope scope = room.At(spot);
        // One low box serves as the obstacle for the kit.
        room.Obstacle(Vector3.Zero, new(1.5f, 0.9f, 0.6f));
        Drum(room, new(0, 0.36f, -0.2f), new(0, 0.36f, 0.25f), 0.36f);
        room.BothSides(() =>
        {
            room.Leg(new(0.6f, 0, -0.1f), 0.5f, Palette.Steel);
            // Given from bottom to top, so that the white skin lies uppermost.
            Drum(room, new(0.6f, 0.48f, -0.1f), new(0.6f, 0.7f, -0.1f), 0.2f);
        });
        room.Leg(new(0.85f, 0, 0.25f), 1.15f, Palette.Steel);
        // An end radius of 0 makes a flat cone. It starts at 1.12, below the stand's top at 1.15,
        // so the stand ends inside it.
        room.Cylinder(new(0.85f, 1.12f, 0.25f), new(0.85f, 1.18f, 0.25f), 0.27f, Palette.Yellow, endRadius: 0);
    }

    /// <summary>
    /// The skin goes on the end at "to" only, so the order of the points matters. They must differ,
    /// since their difference gives the axis.
    /// </summary>
    static void Drum(Scenery room, Vector3 from, Vector3 to, float radius)
    {
        Vector3 axis = (to - from).Normalized;
        room.Cylinder(from, to, radius, Palette.Blue, sides: 10);
        // The disc sits 0.006 beyond the cylinder's end so that the two do not share a plane, and
        // its smaller radius leaves a blue rim.
        room.Disc(to + axis * 0.006f, radius * 0.88f, axis, Palette.White, sides: 10);
    }

    static void MusicStand(Scenery room, Spot spot)
    {
        using MeshBuilder.Scope scope = room.At(spot);
        room.Lathe([new(0.16f, 0), new(0.015f, 0.05f), new(0.015f, 0.95f)], Palette.Ink, sides: 4);
        using MeshBuilder.Scope desk = room.At(new Vector3(0, 1, 0.02f), pitch: -20);
        // Both scopes apply here, so the board and its sheet tilt together about a point 1 above
        // the floor.
        room.Box(Vector3.Zero, new(0.46f, 0.3f, 0.015f), Palette.Ink);
        room.Poster(default, new(0.4f, 0.24f), Charts.Stave);
    }
}

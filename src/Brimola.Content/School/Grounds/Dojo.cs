/*
 * Builds the karate hall as an outer shell, a furnished interior and a sliding door, which Build
 * puts together after placing the hall's marker. Outside and Inside each fill a separate scenery,
 * but both cut their walls from the same Openings, so doorway and windows line up from either
 * side. Inside works in nested frames, first at the middle of the floor and then at the south
 * wall, and the later pieces are measured from that wall.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The karate hall: timber and white plaster under a two-tiered roof.</summary>
static class Dojo
{
    const float Height = 3.9f;
    const float DoorWidth = 2.4f;

    static readonly Color Tiles = Color.Lerp(Palette.Slate, Palette.Navy, 0.4f);
    /// <summary>
    /// Static fields are set in the order they are written, so Door has to stay above Openings,
    /// which reads it.
    /// </summary>
    static readonly Spot Door = new(KarateHall.MidX, Map.FloorY, KarateHall.North, Facing.North);
    static readonly RoomStyle Style = new(new(Palette.Cream, Palette.Oak, Palette.Walnut), Palette.Oak, Patterns.Planks);

    /// <summary>
    /// One door, two windows beside it in the north wall and two in each side wall. Posts in
    /// Outside are spaced to miss these, so moving an opening means checking them too.
    /// </summary>
    static readonly Opening[] Openings =
    [
        Opening.Door(Door.Position, DoorWidth),
        .. new[] { -5.4f, 5.4f }.Select(x => Opening.Window(Door.Point(Vector3.Right * x), 3, height: 1.4f, sill: 1.3f)),
        .. from x in new[] { KarateHall.West, KarateHall.East }
           from z in new[] { -3.5f, 3.5f }
           select Opening.Window(new(x, Map.FloorY, KarateHall.MidZ + z), 3.4f, height: 1.4f, sill: 1.3f),
    ];

    public static void Build()
    {
        Site.Marker("/WayPoint/karate", new(KarateHall.Centre(Map.FloorY), Facing.South));
        Outside();
        Inside();
        // The door is drawn at whatever distance, like the shell, which is given no limit; a door
        // that vanished first would leave a hole in the front.
        Doors.Sliding("/Grounds/DojoDoor", Door, Palette.Walnut, DoorWidth, drawDistance: float.PositiveInfinity);
    }

    static void Outside()
    {
        using var dojo = new Scenery("/Grounds/Dojo");
        const float eaves = Height + 0.25f;
        dojo.Shell(KarateHall, 0, eaves, new(Palette.White, Palette.Oak, Palette.Walnut), Openings);
        foreach (var (middle, length) in Rooms.Edges(KarateHall.Grown(0.15f), 0))
        {
            using MeshBuilder.Scope wall = dojo.At(middle);
            // Only one end of a side gets a corner post, since the next side round brings the post
            // for the other end.
            dojo.Block(Vector3.Right * length / 2, new(0.44f, eaves, 0.44f), Palette.Red, Sides.Walls);
            dojo.Box(Vector3.Up * (eaves - 0.22f), new(length, 0.3f, 0.12f), Palette.Red, Sides.Front | Sides.Bottom);
            // The grown front and back are longer than the hall's own width and take 3.3, between
            // the door's edge at 1.2 and the window's at 3.9. The shorter sides take 1.1, inside
            // the window edges at 1.8.
            float post = length > KarateHall.Width ? 3.3f : 1.1f;
            dojo.BothSides(() => dojo.Block(Vector3.Right * post, new(0.28f, eaves, 0.2f), Palette.Red, Sides.Walls));
        }
        dojo.HipRoof(KarateHall, eaves, 3, Tiles, eaves: 1.4f);
        Plot lantern = KarateHall.Grown(-4);
        // The upper storey starts 0.2 above the eaves and is 2.8 high, so it ends at eaves + 3,
        // just where the gable roof begins.
        dojo.SolidBlock(lantern.Centre(eaves + 0.2f), new(lantern.Width, 2.8f, lantern.Depth), Palette.White, Sides.Walls);
        dojo.GableRoof(lantern, eaves + 3, 1.8f, Tiles, Palette.Red, eaves: 1.1f);

        using MeshBuilder.Scope scope = dojo.At(Door.Offset(0, -Map.FloorY, Rooms.HalfWall));
        using (dojo.With(glow: 0.8f))
            dojo.Sign(new(0, 3.3f, 0), new(3.4f, 0.75f), "Karate 空手道", Palette.Walnut, Palette.Cream);
        dojo.BothSides(() =>
        {
            var lamp = new Vector3(2.6f, 3, 0.8f);
            // The rod fills the gap from the lamp up to the eaves: 4.15 - 3 = 1.15.
            dojo.Leg(lamp, eaves - lamp.Y, Palette.Ink);
            using (dojo.With(Materials.Unlit))
                dojo.Ellipsoid(lamp, new(0.3f, 0.42f, 0.3f), Palette.Coral, sides: 8);
            Lamplight.Pool(dojo, lamp.WithY(0), radius: 3.5f);
        });
    }

    static void Inside()
    {
        using var hall = Scenery.Interior("/Grounds/DojoHall", Map.FloorY);
        // The volume spreads ten to the east and west and runs north to the gym, but stops at the
        // south wall, which has no openings. A window there would look out on ground it leaves
        // out.
        hall.SeenFrom = [(KarateHall.Grown(10) with { South = KarateHall.South, North = Gym.South }).Between(0, Height + 2)];
        hall.Room(KarateHall, Map.FloorY, Height, Style, Openings);

        using MeshBuilder.Scope scope = hall.At(KarateHall.Centre(Map.FloorY));
        Mats(hall);
        // The beams' ends meet the walls and their tops the ceiling, so those faces are not drawn.
        const Sides seen = Sides.Front | Sides.Back | Sides.Bottom;
        foreach (float z in new[] { -4.8f, -1.2f, 1.2f, 4.8f })
            hall.Box(new(0, Height - 0.14f, z), new(KarateHall.Width, 0.28f, 0.24f), Palette.Walnut, seen);
        hall.Radially(2, _ => hall.BothSides(() => hall.PendantLamp(new(3.5f, Height, 3), 0.5f, Palette.Cream)));
        // The bags share z = -4.8 with the first beam, so they hang beneath it.
        hall.BothSides(() => PunchBag(hall, new(6.4f, 0, -4.8f)));

        using MeshBuilder.Scope front = hall.At(Vector3.Back * (KarateHall.Depth / 2 - Rooms.HalfWall));
        hall.Sign(new(0, 2.4f, 0), new(1, 2), "心\n技\n体", Palette.White, Palette.Ink);
        hall.Cabinet(default, new(3, 0.6f, 0.5f), Palette.Walnut, Palette.Oak);
        hall.BothSides(() => hall.Trophy(new(1, 0.6f, 0.25f), 0.45f));
        hall.BothSides(() => hall.Plant(new(2.2f, 0, 0.5f), 1.3f, Palette.Navy));
        Belts(hall, new(4.2f, 2.6f, 0.03f));
        hall.Framed(new(-4.2f, 2.2f, 0), new(2, 1.4f), Posters.Landscape, Palette.Walnut);
    }

    static void Mats(Scenery hall)
    {
        const int count = 7;
        const float side = 1.4f;
        for (int i = 0; i < count * count; i++)
        {
            // Splits i into a row and column from -3 to 3: 0 gives (-3, -3) and 24 the middle, (0,
            // 0).
            var (row, column) = (i / count - count / 2, i % count - count / 2);
            // The odd count makes i % 2 alternate down the columns as well as along the rows; an
            // even count would give stripes.
            Color straw = Color.Lerp(Palette.Lime, Palette.Sand, i % 2 == 0 ? 0.45f : 0.65f);
            bool isBorder = Math.Max(Math.Abs(row), Math.Abs(column)) == count / 2;
            hall.Plate(new(column * side, 0.01f, row * side), new(side - 0.04f), Vector3.Up, isBorder ? Palette.Coral : straw);
        }
    }

    static void PunchBag(Scenery hall, Vector3 floor)
    {
        hall.Leg(floor.WithY(1.9f), Height - 1.9f, Palette.Steel);
        hall.Capsule(floor.WithY(0.8f), floor.WithY(1.7f), 0.27f, Palette.Red);
        // The obstacle goes down to the floor although the bag hangs at 0.8, so that nobody walks
        // under it.
        hall.Obstacle(floor, new(0.5f, 2, 0.5f));
    }

    static void Belts(MeshBuilder mesh, Vector3 rail)
    {
        Color[] grades = [Palette.White, Palette.Yellow, Palette.Orange, Palette.Leaf, Palette.Blue, Palette.Walnut, Palette.Ink];
        mesh.Box(rail, new(2.3f, 0.12f, 0.06f), Palette.Walnut);
        // Seven belts spread evenly from -0.9 to 0.9 along the 2.3 wide rail. Their tops end 0.025
        // above its middle, so they overlap it and seem to hang from it.
        for (int i = 0; i < grades.Length; i++)
            mesh.Box(rail + new Vector3((i - grades.Length / 2) * 0.3f, -0.5f, 0.03f), new(0.12f, 1.05f, 0.03f), grades[i]);
    }
}

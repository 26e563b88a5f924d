/*
 * Holds the plan of the school as static data, from which the corridors and the facade are built.
 * A `Bay` takes its plot from `North` or `South` and its colours from `Style`; `Openings` then
 * gathers the doors, arches and windows of the whole building in one list. The fields are filled
 * from top to bottom, so `ClassColors` must precede `Classrooms`, and the bays and outer doors
 * must precede the lists made of them. Otherwise a list would meet null while the class is being
 * initialized.
 */
using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The rooms of the school building, their colours and their openings.</summary>
static class FloorPlan
{
    public const float MainDoorWidth = 3.2f;
    public const float SideDoorWidth = 2;

    public static readonly RoomStyle CorridorStyle = Style(Palette.Mint, Color.Hex(0xF3E2C0), Patterns.Tiles);

    /// <summary>Each class has a colour of its own, on its walls, curtains and shoe lockers.</summary>
    public static readonly Color[] ClassColors =
        [Palette.Sky, Palette.Blossom, Palette.Lime, Palette.Yellow, Palette.Lavender, Palette.Coral];

    /// <summary>
    /// Doors and windows are given in the room's own frame, which looks from the corridor to the
    /// windows. North of the corridor, x runs as in the world: this door is at -21 + 3 = -18. South
    /// of it x is mirrored, so the laboratory's door at 3 is at 21 - 3 = 18.
    /// </summary>
    public static readonly Bay StaffRoom = new(
        "StaffRoom", North(-26, -16), Map.FloorY, Style(Palette.Oak, Color.Hex(0xA9BFD6), Patterns.Tiles))
    {
        Plate = "Staff Room\n教员室",
        Doors = [3],
        HasCorridorWindow = true,
        Curtains = Palette.Leaf,
    };

    public static readonly Bay Infirmary = new(
        "Infirmary", North(-16, -6), Map.FloorY, Style(Palette.Blossom, Color.Hex(0xDDF0E6), Patterns.Tiles))
    {
        Plate = "Infirmary\n保健室",
        Doors = [2.5f],
        Curtains = Palette.Mint,
    };

    /// <summary>
    /// The arch leaves 0.8 of wall on either side of the 12 wide room. Without a plate, `Corridors`
    /// hangs no sign for it.
    /// </summary>
    public static readonly Bay Entrance = new(
        "Entrance", North(-6, 6), Map.FloorY, Style(Palette.Pine, Color.Hex(0xE9B496), Patterns.Bricks))
    {
        Arch = 10.4f,
        Windows = [-4.5f, 4.5f],
    };

    /// <summary>
    /// The front has a pilaster at this room's middle, 0.8 wide. The windows at -2 and 2 end 0.9
    /// away from the middle and so stay clear of it.
    /// </summary>
    public static readonly Bay Canteen = new(
        "Canteen", North(6, 26), Map.FloorY, Style(Palette.Coral, Color.Hex(0xFFF3DC), Patterns.Checks))
    {
        Plate = "Canteen\n食堂",
        Doors = [-6, 5],
        Windows = [-8, -5, -2, 2, 5, 8],
        HasCorridorWindow = true,
        Curtains = Palette.Yellow,
    };

    public static readonly Bay GirlsLockers = new(
        "GirlsLockers", South(-26, -16), Map.FloorY, Style(Palette.Blossom, Palette.Cream, Patterns.Tiles))
    {
        Plate = "Girls' Lockers\n女生储物柜",
        Doors = [0],
        IsPrivate = true,
    };

    /// <summary>
    /// The room is 5 wide, so its walls are 2.5 from the middle, and the default windows at -3 and
    /// 3 would fall outside it.
    /// </summary>
    public static readonly Bay BoysLockers = new(
        "BoysLockers", South(-16, -11), Map.FloorY, Style(Palette.Sky, Palette.Cream, Patterns.Tiles))
    {
        Plate = "Boys' Lockers\n男生储物柜",
        Doors = [0],
        Windows = [0],
        IsPrivate = true,
    };

    /// <summary>
    /// The empty list is needed: leaving `Windows` out would bring in the three default ones.
    /// </summary>
    public static readonly Bay Toilets = new(
        "Toilets", South(-11, -6), Map.FloorY, Style(Palette.Teal.Lighter(0.4f), Palette.Glass, Patterns.Tiles))
    {
        Plate = "Toilets\n洗手间",
        Doors = [0],
        Windows = [],
    };

    public static readonly Bay ComputerRoom = new(
        "ComputerRoom", South(6, 16), Map.FloorY, Style(Palette.Blue, Color.Hex(0xB5B9DD), Patterns.Tiles))
    {
        Plate = "Computer Room\n电脑室",
        Doors = [2.5f],
        Curtains = Palette.Navy.Lighter(0.2f),
    };

    public static readonly Bay Laboratory = new(
        "Laboratory", South(16, 26), Map.FloorY, Style(Palette.Teal, Color.Hex(0xD5E3D2), Patterns.Tiles))
    {
        Plate = "Science Lab\n实验室",
        Doors = [3],
        HasCorridorWindow = true,
        Curtains = Palette.White,
    };

    /// <summary>
    /// Lies right above the entrance, with an arch of the same width.
    /// </summary>
    public static readonly Bay Library = new(
        "Library", North(-6, 6), UpperY, Style(Palette.Forest.Lighter(0.25f), Palette.Oak, Patterns.Planks))
    {
        Arch = 10.4f,
        Windows = [-3.6f, 0, 3.6f],
        Curtains = Palette.Red,
    };

    public static readonly Bay DressingRoom = new(
        "DressingRoom", South(6, 16), UpperY, Style(Palette.Pink, Palette.Pine.Lighter(0.3f), Patterns.Planks))
    {
        Plate = "Dressing Room\n服装室",
        Doors = [2.5f],
        Curtains = Palette.Purple,
    };

    public static readonly Bay MusicRoom = new(
        "MusicRoom", South(16, 26), UpperY, Style(Palette.Walnut.Lighter(0.2f), Palette.Pine, Patterns.Planks))
    {
        Plate = "Music Room\n音乐室",
        Doors = [3],
        HasCorridorWindow = true,
        Curtains = Palette.Red,
    };

    /// <summary>Class 1 is at the end nearest to the gate.</summary>
    public static readonly Bay[] Classrooms =
    [
        .. new[] { North(-26, -16), North(-16, -6), North(6, 16), North(16, 26), South(-26, -16), South(-16, -6) }.Select(Classroom),
    ];

    /// <summary>The stair hall's two storeys; the stairs leave them no whole floor or ceiling.</summary>
    public static readonly Bay[] StairHalls =
    [
        new("Stairs", South(-6, 6), Map.FloorY, CorridorStyle) { Arch = 10.4f, Windows = [] },
        new("Stairs", South(-6, 6), UpperY, CorridorStyle) { Arch = 10.4f, Windows = [-3] },
    ];

    /// <summary>
    /// The stair halls are left out, so loops over this list hang no plates or window dressing for
    /// them; `Openings` adds them itself.
    /// </summary>
    public static readonly Bay[] Bays =
    [
        StaffRoom, Infirmary, Entrance, Canteen, GirlsLockers, BoysLockers, Toilets, ComputerRoom, Laboratory,
        Library, DressingRoom, MusicRoom, .. Classrooms,
    ];

    /// <summary>
    /// Both the holes in `Openings` and the sliding doors of the facade are made from this list,
    /// which keeps their widths equal.
    /// </summary>
    public static readonly (Spot Spot, float Width)[] OuterDoors =
        [(MainDoor, MainDoorWidth), (BackDoor, SideDoorWidth), (WestDoor, SideDoorWidth), (EastDoor, SideDoorWidth)];

    /// <summary>
    /// The list covers both storeys and the inner and outer walls, and is handed over whole to
    /// whatever builds a wall. The last two are windows of the upper floor, straight above the end
    /// doors.
    /// </summary>
    public static readonly Opening[] Openings =
    [
        .. Bays.Concat(StairHalls).SelectMany(bay => bay.Openings()),
        .. OuterDoors.Select(door => Opening.Door(door.Spot.Position, door.Width)),
        Opening.Window(WestDoor.Position.WithY(UpperY), 2.6f),
        Opening.Window(EastDoor.Position.WithY(UpperY), 2.6f),
    ];

    /// <summary>
    /// Any height below `UpperY` counts as the ground floor.
    /// </summary>
    public static string StoreyPath(float floorY) => floorY < UpperY ? "/SCHOOL_ALL/GroundFloor" : "/SCHOOL_ALL/UpperFloor";

    /// <summary>
    /// Neighbouring rooms and the corridor share their edges, which are the middle lines of the
    /// walls; `Bay` takes off half a wall to find the space inside.
    /// </summary>
    static Plot North(float west, float east) => new(west, Corridor.North, east, Footprint.North);

    static Plot South(float west, float east) => new(west, Footprint.South, east, Corridor.South);

    static RoomStyle Style(Color dado, Color floor, Material flooring) => new(new(Color.Hex(0xFFF6DE), dado, Palette.Oak), floor, flooring);

    /// <summary>
    /// The place in `Classrooms` sets the name, number and colour: index 0 becomes Class1 in sky
    /// blue. A seventh plot needs a seventh colour, or the index throws. The door at 3 comes first,
    /// since `Corridors` hangs the plate at the first door.
    /// </summary>
    static Bay Classroom(Plot plot, int index) => new(
        $"Class{index + 1}", plot, UpperY, Style(ClassColors[index], Palette.Pine, Patterns.Planks))
    {
        Plate = $"Class {index + 1}\n{index + 1}班",
        Doors = [3, -3],
        HasCorridorWindow = true,
        Curtains = ClassColors[index].Lighter(0.25f),
    };
}

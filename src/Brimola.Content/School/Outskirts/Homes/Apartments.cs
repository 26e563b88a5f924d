/*
 * Builds a two-storey block from the Units table, whose entries set each flat's place, colour,
 * poster and name. Build gathers the door and window openings first, because the Premises takes
 * them when it is created, then adds the shell, the upper storey and the four furnished flats.
 * DoorX and WindowX are used both for the openings and for what is fitted to them, so the two stay
 * aligned. Each flat ends in a OneRoom component that holds its markers.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The block of one-room apartments. Four pupils live on its ground floor.</summary>
static class Apartments
{
    /// <summary>
    /// Added to the index to number the rooms in their paths, 4 to 7; the signs on the doors count
    /// separately, from 101 to 104.
    /// </summary>
    const int FirstResident = 4;
    /// <summary>
    /// Equals the distance between the X values in Units, so the rooms meet without gap or overlap
    /// from -12 to 12.
    /// </summary>
    const float UnitWidth = 6;
    const float DoorX = -1.6f;
    const float WindowX = 1.2f;

    static readonly (char Letter, float X, Color Accent, Picture Poster)[] Units =
    [
        ('L', -9, Palette.Coral, Posters.Concert),
        ('M', -3, Palette.Teal, Posters.Space),
        ('M', 3, Palette.Purple, Posters.Fruit),
        ('R', 9, Palette.Leaf, Posters.Sports),
    ];

    public static void Build()
    {
        Opening[] openings = [.. Units.Select(unit => Opening.Door(new(unit.X + DoorX, 0, 0))), .. Windows(0, 0), .. Windows(0, 7)];
        using var block = new Premises("Apartments", Map.Outskirts.Apartments, Facing.North, openings);
        block.Shell(new(Palette.Cream, Palette.Brick, Palette.White, 0.8f));
        block.Trim.Paving(new(-12.5f, -4, 12.5f, 0), Map.PavingY, Palette.Stone, Patterns.Tiles);
        UpperStorey(block);
        for (int i = 0; i < Units.Length; i++)
            Unit(block, i);
    }

    /// <summary>
    /// One window per unit in the wall at z, 0 for the front and 7 for the back; y selects the
    /// storey.
    /// </summary>
    static Opening[] Windows(float y, float z) => [.. Units.Select(unit => Opening.Window(new(unit.X + WindowX, y, z), 1.8f, 1.3f))];

    static void UpperStorey(Premises block)
    {
        const float y = Premises.StoreyHeight;
        Scenery outside = block.Outside;
        block.UpperShell(block.Plot, y, 3, Palette.Cream, [.. Windows(y, 0), .. Windows(y, 7)]);
        outside.HipRoof(block.Plot, y + 3, 2, Palette.Teal.Darker(0.15f), eaves: 0.8f);
        outside.Block(new(0, y - 0.2f, -0.8f), new(24.2f, 0.2f, 1.4f), Palette.White, Sides.All);
        block.Trim.Railing(new(-12, y, -1.4f), new(12, y, -1.4f), Palette.Teal, Palette.White, spacing: 0.8f);
        block.Trim.Sign(new(0, y + 0.5f, -1.47f, Facing.South), new(4.2f, 0.7f), "Sunny Flats 阳光公寓", Palette.Teal, Palette.White);
        // Upstairs there are no rooms, and the doors are blocks against the wall without openings.
        foreach (var unit in Units)
            outside.Block(new(unit.X + DoorX, y, -0.14f), new(1.2f, 2.3f, 0.06f), unit.Accent.Lighter(0.3f));
    }

    static void Unit(Premises block, int index)
    {
        var (letter, x, accent, poster) = Units[index];
        var walls = new WallStyle(Palette.White, accent.Lighter(0.6f), Palette.Pine);
        // Takes the unit's share of the block's width and keeps its full depth.
        Plot plot = block.Plot with { West = x - UnitWidth / 2, East = x + UnitWidth / 2 };
        block.Room(plot, new(walls, Palette.Pine, Patterns.Planks), accent);
        block.Door(x + DoorX, 0, accent);
        block.WindowBox(x + WindowX, 1.1f, 1.8f, accent);
        block.Trim.Sign(Premises.Front(x - 0.35f, 1.8f), new(0.44f, 0.26f), $"10{index + 1}", Palette.White, Palette.Ink);

        // The second unit becomes "/OneRooms/OneRoomM5". The number keeps the two units with the
        // letter M apart.
        string path = $"/OneRooms/OneRoom{letter}{FirstResident + index}";
        Scenery room = block.Inside;
        using MeshBuilder.Scope scope = room.At(Vector3.Right * x);
        // Used for the furniture and again for the markers below, so actors sit and lie where the
        // chair and bed are.
        var (seat, bed) = (new Spot(1.2f, 0, 5.5f), new Spot(-1.6f, 0, 5.76f, Facing.South));
        room.Bed(bed, accent, Palette.White);
        room.Desk(seat, accent, Charts.VideoGame);
        room.Kitchenette(new(2.88f, 0, 2.2f, Facing.West), accent.Lighter(0.5f));
        room.Shelves(new(-2.88f, 0, 3.2f, Facing.East), 1.6f, rows: 4, Palette.Oak);
        room.Rug(new(0, 0, 3.2f), new(2.4f, 2), accent, Palette.Cream);
        room.Framed(new(-1.6f, 2, 6.88f, Facing.South), new(0.7f, 0.96f), poster, Palette.White);
        room.Plant(new(2.45f, 0, 6.4f), 1.3f, accent);
        room.Marker(path, new(0, 0, 0)).Add(new OneRoom
        {
            home = room.Marker($"{path}/home", new(DoorX, Map.PavingY - Map.FloorY, -2.2f)),
            chair = room.Marker($"{path}/chair", seat),
            bed = room.Marker($"{path}/bed", bed),
        });
    }
}

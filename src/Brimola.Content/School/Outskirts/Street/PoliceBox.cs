/*
 * Builds the police box as one Premises, from the openings through the shell, door, roof and sign
 * to the furnished room. Positions are in the building's own coordinates, with the front at z = 0
 * and the street at negative z.
 */
namespace Brimola.Content.School;

/// <summary>The police box, out of which the officers come.</summary>
static class PoliceBox
{
    /// <summary>
    /// The opening, the door and the map point outside share this, so they stay in line.
    /// </summary>
    const float DoorX = -1.2f;
    const float Height = 4;

    public static void Build(MapPoints points)
    {
        Opening[] openings = [Opening.Door(new(DoorX, 0, 0)), Opening.Window(new(1.5f, 0, 0), 1.6f, 1.4f)];
        using var box = new Premises("PoliceBox", Map.Outskirts.PoliceBox, Facing.North, openings);
        box.Shell(new(Palette.White, Palette.Navy, Palette.Steel, 0.9f), Height);
        box.Door(DoorX, 0, Palette.Blue);
        box.Outside.HipRoof(box.Plot, Height, 2, Palette.Navy);
        using (box.Outside.With(glow: 1))
            box.Outside.Sign(Premises.Front(0, 3.25f), new(3.6f, 0.75f), "Police 警察", Palette.Navy, Palette.White);
        using (box.Trim.With(Materials.Unlit))
            box.Trim.BothSides(() => box.Trim.Sphere(new(2.4f, 3.25f, -0.3f), 0.24f, Palette.Red, sides: 8));
        box.Trim.Framed(new(-3.12f, 1.7f, 2.5f, Facing.West), new(2, 1), Posters.Notices, Palette.Navy);
        // Map points are in world coordinates, hence InWorld. The spot is 2 before the door and
        // looks away from it: the box's own south is the world's north, because the box faces
        // north.
        points.Add(MapPoint.PoliceBox, "door", box.Outside.InWorld(new(DoorX, Map.PavingY, -2, Facing.South)));

        box.Room(box.Plot, new(new(Palette.White, Palette.Sky, Palette.Steel), Palette.Stone, Patterns.Tiles));
        Scenery room = box.Inside;
        room.Desk(new(1, 0, 4.2f, Facing.South), Palette.Navy, Charts.Spreadsheet);
        room.Stool(new(1, 0, 2.7f), Palette.Blue);
        room.Shelves(new(-1.5f, 0, 5.88f, Facing.South), 2, rows: 5, Palette.Steel, Goods.Binders);
        room.Framed(new(1.3f, 2, 5.88f, Facing.South), new(2, 1.1f), Posters.WorldMap, Palette.Navy);
        room.Plant(new(2.4f, 0, 5.4f), 1.2f, Palette.Blue);
    }
}

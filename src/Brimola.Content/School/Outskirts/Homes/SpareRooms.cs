/*
 * Fits out the right back room of the neighbours' houses in three ways. Homes puts one of these
 * methods into each neighbour's HomeDesign, and BuildHouse calls it with the plot and the common
 * style. Each makes the room first, changing the floor of that style, and then furnishes it. The
 * plot shapes only the room: furniture has fixed places for x = 0 to 6 and z = 5.5 to 10.
 */
namespace Brimola.Content.School;

/// <summary>The back room that shows what each of the player's neighbours likes.</summary>
static class SpareRooms
{
    public static void Conservatory(Premises house, Plot plot, RoomStyle style)
    {
        house.Room(plot, style with { Floor = Palette.Cream, Flooring = Patterns.Checks }, Palette.Mint);
        Scenery room = house.Inside;
        Color[] pots = [Palette.Brick, Palette.White, Palette.Pink, Palette.Teal];
        // Plants alternate between a large one at x = 5.4 and a small one at 4.9, from z = 6.2 to
        // 9.5. The remainder repeats the four pot colours from the fifth plant on.
        for (int i = 0; i < 7; i++)
            room.Plant(new(5.4f - i % 2 * 0.5f, 0, 6.2f + i * 0.55f), 1.9f - i % 2 * 0.9f, pots[i % pots.Length]);
        var table = new Spot(2.6f, 0, 8.5f);
        room.RoundTable(table, 0.5f, Palette.White);
        room.Flowers(table.Position.WithY(Furniture.TableHeight), Palette.Pink);
        // To the left of the table and turned by 90 degrees to face it.
        room.Chair(table.Offset(-0.75f, 0, 0, 90), Palette.Mint, Palette.White);
        room.Bunting(new(0.2f, 3, 5.8f), new(5.8f, 3, 9.7f));
    }

    public static void Study(Premises house, Plot plot, RoomStyle style)
    {
        house.Room(plot, style with { Floor = Palette.Oak }, Palette.Navy);
        Scenery room = house.Inside;
        room.Shelves(new(5.88f, 0, 7.75f, Facing.West), 4, rows: 6, Palette.Walnut);
        room.Rug(new(3.4f, 0, 7.8f), new(2.8f, 2.4f), Palette.Navy, Palette.Blue);
        room.Desk(new(4, 0, 8.9f), Palette.Navy, Charts.Elements);
        room.Cabinet(new(0.12f, 0, 8.4f, Facing.East), new(1.6f, 0.8f, 0.5f), Palette.Oak, Palette.Walnut);
        // Stands on the cabinet, whose height is 0.8.
        room.Globe(new(0.38f, 0.8f, 8.4f));
        room.Framed(new(0.12f, 2, 8.2f, Facing.East), new(1.8f, 1), Posters.WorldMap, Palette.Walnut);
    }

    public static void Den(Premises house, Plot plot, RoomStyle style)
    {
        house.Room(plot, style with { Floor = Palette.Lime.Lighter(0.3f), Flooring = Patterns.Tiles }, Palette.Orange);
        Scenery room = house.Inside;
        room.Television(new(5.88f, 0, 7.8f, Facing.West), Charts.VideoGame);
        room.Ellipsoid(new(3.6f, 0.2f, 7.2f), new(0.5f, 0.28f, 0.5f), Palette.Red);
        room.Ellipsoid(new(3.7f, 0.2f, 8.5f), new(0.5f, 0.28f, 0.5f), Palette.Blue);
        room.Cabinet(new(0.12f, 0, 8.4f, Facing.East), new(2.2f, 0.9f, 0.5f), Palette.Pine, Palette.Oak);
        // Trophies stand on the cabinet at z = 7.7, 8.4 and 9.1, centred on its middle at 8.4, and
        // shrink from 0.55 to 0.35.
        for (int i = 0; i < 3; i++)
            room.Trophy(new(0.38f, 0.9f, 7.7f + i * 0.7f), 0.55f - 0.1f * i);
    }
}

/*
 * Builds the corner shop as one Premises: Front makes the outside and its fruit crates, Shelving
 * the shelves and display tables, and Counter the keeper's place. Most positions are in the shop's
 * own coordinates, with the front at z = 0. Displays is the exception: it is in world coordinates
 * for whoever lays out the wares, and Shelving converts it to set the tables beneath them.
 */
namespace Brimola.Content.School;

/// <summary>The corner shop, with its keeper's counter and two tables for the wares.</summary>
static class TownShop
{
    /// <summary>The tables that the wares lie on, in the world; their tops are at <see cref="DisplayY"/>.</summary>
    public static readonly Plot[] Displays = [Plot.Around(-86.9f, -4.5f, 1, 5), Plot.Around(-89.9f, -5.5f, 1, 4)];

    /// <summary>
    /// A height in the world, so it includes the floor's; the tables themselves are placed at 0
    /// because the room is measured from its floor.
    /// </summary>
    public const float DisplayY = Map.FloorY + Furniture.TableHeight;

    const float DoorWidth = 2.2f;
    const float Height = 4.4f;

    public static void Build(MapPoints points)
    {
        Opening[] openings =
        [
            Opening.Door(Vector3.Zero, DoorWidth),
            Opening.Window(new(-4, 0, 0), 3.2f, 1.8f, 0.7f),
            Opening.Window(new(4, 0, 0), 3.2f, 1.8f, 0.7f),
        ];
        using var shop = new Premises("Shop", Map.Outskirts.Shop, Facing.North, openings);
        Front(shop);
        shop.Room(shop.Plot, new(new(Palette.White, Palette.Lime.Lighter(0.4f), Palette.Leaf), Palette.Cream, Patterns.Tiles));
        Shelving(shop.Inside);
        Counter(shop.Inside, points);
    }

    static void Front(Premises shop)
    {
        shop.Shell(new(Palette.White, Palette.Leaf, Palette.Forest, 0.55f), Height);
        shop.FlatRoof(Height, Palette.Leaf);
        shop.SlidingDoor(0, DoorWidth, Palette.Leaf);
        shop.Outside.Awning(Premises.Front(0, 3.2f), 11.8f, Palette.Orange, reach: 1);
        shop.Outside.Block(new(-3, Height + 0.35f, 7), new(1.8f, 0.9f, 1.2f), Palette.Steel);
        using (shop.Outside.With(glow: 1))
            shop.Outside.Sign(Premises.Front(0, 3.8f), new(7, 0.9f), "Corner Shop 便利店", Palette.Leaf, Palette.White);
        Color[] fruit = [Palette.Red, Palette.Orange, Palette.Lime];
        // Crates stand at x = -5.1, -4.05 and -3, which leaves 0.15 between them and keeps them
        // clear of the door, whose edge is at -1.1.
        for (int i = 0; i < fruit.Length; i++)
            FruitCrate(shop.Trim, new(-5.1f + i * 1.05f, 0, -0.6f), fruit[i]);
        shop.Trim.Bin(new(5.4f, 0, -0.6f), Palette.Blue);
    }

    static void FruitCrate(Scenery street, Vector3 foot, Color fruit)
    {
        // The crate is marked unwalkable so that its flat top is not taken for ground to walk on.
        street.SolidBlock(foot, new(0.9f, 0.5f, 0.6f), Palette.Oak).NavSurface = NavSurface.Unwalkable;
        // The remainder picks one of three columns and the quotient one of two rows: i = 4 gives
        // the middle column, x = 0, and the back row, z = 0.13.
        for (int i = 0; i < 6; i++)
            street.Dome(foot + new Vector3((i % 3 - 1) * 0.27f, 0.5f, i / 3 * 0.26f - 0.13f), new(0.13f, 0.17f, 0.13f), fruit, sides: 5);
    }

    static void Shelving(Scenery room)
    {
        room.Shelves(new(-5.88f, 0, 3, Facing.East), 4, rows: 5, Palette.White, Goods.Snacks);
        room.Shelves(new(-5.88f, 0, 7.3f, Facing.East), 4, rows: 5, Palette.White, Goods.Bottles);
        room.Shelves(new(-3, 0, 9.88f, Facing.South), 4, rows: 5, Palette.White, Goods.Satchels);
        room.Shelves(new(1.2f, 0, 9.88f, Facing.South), 4, rows: 5, Palette.White, Goods.Snacks);
        room.Shelves(new(5.88f, 0, 8, Facing.West), 3, rows: 5, Palette.White);
        room.Shelves(new(5.88f, 0, 3.4f, Facing.West), 3, rows: 5, Palette.Oak, Goods.Bottles);
        room.Framed(new(4.4f, 1.9f, 9.88f, Facing.South), new(0.9f, 1.24f), Posters.Fruit, Palette.White);
        room.Bunting(new(-5.8f, 3.1f, 8), new(5.8f, 3.1f, 8));
        // The tables are derived from Displays and not given their own numbers, so that they stay
        // under the wares when a plot is moved.
        foreach (Plot display in Displays)
        {
            // The shop faces north, so its own x and z run against the world's.
            var middle = new Spot(Map.Outskirts.Shop.MidX - display.MidX, 0, Map.Outskirts.Shop.North - display.MidZ);
            // The shop is turned by half a turn, which leaves width along x and depth along z, so
            // the plot's sizes need no swapping.
            room.Table(middle, display.Width, display.Depth, Palette.Pine, Palette.Leaf);
        }
    }

    static void Counter(Scenery room, MapPoints points)
    {
        // The counter is arranged around this spot, and the offsets follow its facing: forward is
        // west, towards the customer. Moving or turning the keeper moves the rest along.
        var keeper = new Spot(4.1f, 0, 3, Facing.West);
        room.Stool(keeper, Palette.Orange);
        room.Cabinet(keeper.Offset(0.3f, 0, 0.5f), new(2.8f, 0.78f, 0.6f), Palette.Orange.Lighter(0.3f), Palette.White);
        // Its height must equal the cabinet's 0.78, and the turn of 180 makes it face the keeper.
        room.Computer(keeper.Offset(-0.7f, 0.78f, 0.9f, 180), Charts.Spreadsheet);
        room.Rug(keeper.Offset(0, 0, 1.7f), new(1, 0.9f), Palette.Leaf, Palette.Lime);
        points.Add(MapPoint.TownShopSeat, "shop", room.InWorld(keeper));
        // The customer stands 1.7 before the keeper, at x = 4.1 - 1.7 = 2.4, turned back to look
        // at them. Map points need world spots, hence InWorld; the marker below is placed through
        // the room and takes the local one.
        points.Add(MapPoint.TownShopCounter, "counter", room.InWorld(keeper.Offset(0, 0, 1.7f, 180)));
        room.Marker("/WayPoint/shop2", keeper.Offset(1.1f, 0, 1.7f, 180));
    }
}

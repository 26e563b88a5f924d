/*
 * Builds the cafe as one Premises: Build passes in the door and window openings, Front dresses the
 * outside, Room finishes the inside, and then the tables, counter and decorations go in. The
 * helpers work in the building's own coordinates, with the front wall at z = 0 and the back wall
 * at z = 14. Counter lays out a row of dishes and calls Dish for each name it takes from
 * Main.foods. The premises are disposed when Build returns, so parts must be added before that.
 */
using Brimola.Content.Props;
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The maid cafe on the corner opposite the gate.</summary>
static class Cafe
{
    /// <summary>
    /// Counter reads Main.foods from 0 to 10, so that list needs at least 11 names. The count also
    /// sets the counter's length, 11 * 1.1 = 12.1.
    /// </summary>
    const int DishCount = 11;
    const float DishSpacing = 1.1f;
    const float DishScale = 1.5f;
    const float CounterZ = 11.4f;
    const float CounterHeight = 0.8f;
    const float DoorWidth = 2.4f;
    const float Height = 4;
    const float BackWall = 14 - Premises.Wall;

    static readonly float[] WindowPlaces = [-6.8f, -3.8f, 3.8f, 6.8f];
    static readonly float[] SideWindowPlaces = [3, 7.5f];

    /// <summary>
    /// The picture's proportion, 400 / 104 = 3.85, is close to that of its 4.2 by 1.1 frame in
    /// Decorations; change both together or the text is stretched.
    /// </summary>
    static readonly Picture Menu = new(400, 104, Palette.Walnut.Darker(0.4f), brush =>
    {
        brush.Text("Welcome home! 欢迎回家!", 200, 32, 28, Palette.Blossom, maxWidth: 370);
        brush.Text("Cakes, waffles and more 甜点与轻食", 200, 76, 20, Palette.White, maxWidth: 370);
    });

    public static void Build()
    {
        Opening[] openings =
        [
            Opening.Door(Vector3.Zero, DoorWidth),
            .. WindowPlaces.Select(x => Opening.Window(new(x, 0, 0), 2.2f, 1.7f, 0.9f)),
            .. SideWindowPlaces.Select(z => Opening.Window(new(-9, 0, z), 2.6f, 1.7f, 0.9f)),
            .. SideWindowPlaces.Select(z => Opening.Window(new(9, 0, z), 2.6f, 1.7f, 0.9f)),
        ];
        using var cafe = new Premises("Cafe", Map.Outskirts.Cafe, Facing.North, openings);
        Front(cafe);
        cafe.Room(cafe.Plot, new(new(Palette.Cream, Palette.Blossom, Palette.White), Palette.White, Patterns.Checks), Palette.Pink);
        // Heights inside are measured from the floor, so the pavement's height is given as its
        // difference from FloorY. At z = -3 the waypoint lies in the street before the door.
        cafe.Inside.Marker("/WayPoint/Cafe", new(0, Map.PavingY - Map.FloorY, -3));
        // The places are not mirrored because a chair stands on the -x side of each table: beside
        // the aisle, one set ends at -3 + 0.46 = -2.54 and the other begins at 3.4 - 0.68 = 2.72.
        foreach (float x in new[] { -6.4f, -3, 3.4f, 6.8f })
        {
            TableForTwo(cafe.Inside, new(x, 0, 3.2f));
            TableForTwo(cafe.Inside, new(x, 0, 7));
        }
        Counter(cafe.Inside);
        Decorations(cafe.Inside);
    }

    static void Front(Premises cafe)
    {
        cafe.Shell(new(Palette.Blossom.Lighter(0.35f), Palette.Pink, Palette.White, 0.75f), Height);
        cafe.SlidingDoor(0, DoorWidth, Palette.Pink);
        Scenery outside = cafe.Outside;
        outside.HipRoof(cafe.Plot, Height, 2.8f, Palette.Walnut.Lighter(0.15f));
        // The block carries the next two parts: its top is at 3 + 2.1 = 5.1, where the teacup
        // stands, and its front is at 0.9 - 2.9 / 2 = -0.55, where the sign hangs.
        outside.Block(new(0, 3, 0.9f), new(6, 2.1f, 2.9f), Palette.White, Sides.All);
        outside.Teacup(new(0, 5.1f, 0.9f), Palette.Mint, scale: 24);
        using (outside.With(glow: 1))
            outside.Sign(new(0, 4.05f, -0.55f, Facing.South), new(5.2f, 1.6f), "Maid Cafe\n女仆咖啡馆", Palette.Pink, Palette.White);
        foreach (float x in WindowPlaces)
        {
            outside.Awning(Premises.Front(x, 3.1f), 2.6f, Palette.Pink);
            cafe.WindowBox(x, 0.9f, 2.2f, Palette.Red);
        }
        foreach (float z in SideWindowPlaces)
            outside.Awning(new(-9.12f, 3.1f, z, Facing.West), 3, Palette.Pink);
        cafe.Trim.Framed(new(-5, 2.1f, 14.12f), new(3.4f, 2.2f), Posters.Seascape, Palette.White);
        cafe.Trim.BothSides(() => cafe.Trim.Plant(new(1.9f, 0, -0.6f), 1.4f, Palette.White));
    }

    // The chairs stand at a right angle, so that a maid can stand before either guest.
    static void TableForTwo(Scenery room, Spot table)
    {
        const float reach = 0.68f;
        room.RoundTable(table, 0.46f, Palette.Mint);
        room.Flowers(table.Position.WithY(Furniture.TableHeight), Palette.Red);
        room.PendantLamp(table.Position.WithY(Premises.RoomHeight), 0.6f, Palette.Pink);
        // One chair is on the -x side and one on the +z side, each turned towards the table.
        foreach (Spot seat in new[] { table.Offset(-reach, 0, 0, 90), table.Offset(0, 0, reach, 180) })
        {
            room.Chair(seat, Palette.Pink, Palette.Walnut);
            room.Seat(seat).Tag = "CafeChair";
        }
    }

    static void Counter(Scenery room)
    {
        var size = new Vector3(DishCount * DishSpacing, CounterHeight, 0.7f);
        // A cabinet is placed by its back edge, so half the depth is added to centre it on
        // CounterZ: it reaches from z = 11.75 to 11.05.
        room.Cabinet(new(0, 0, CounterZ + size.Z / 2, Facing.South), size, Palette.Mint, Palette.Oak);
        // The integer division gives 5, so x runs from -5.5 to 5.5 with dish 5 in the middle. An
        // even count would shift the row by half a spacing.
        for (int i = 0; i < DishCount; i++)
            Dish(room, Main.foods[i], (i - DishCount / 2) * DishSpacing);
    }

    // A maid is put on a dish's pivot to fetch it, so the pivot is on the floor before the counter.
    static void Dish(Scenery room, string food, float x)
    {
        const float standOff = 0.8f;
        var plate = new Vector3(x, CounterHeight, CounterZ - 0.08f);
        room.Cylinder(plate, plate + Vector3.Up * 0.02f, 0.16f, Palette.White, sides: 10, endRadius: 0.25f);
        // Within this scope the origin is the plate's top, so the model stands on it enlarged.
        // Single throws unless exactly one food or drink has this name.
        using (room.At(plate + Vector3.Up * 0.02f, yaw: 160, scale: DishScale))
            room.Include(Foods.All.Concat(Drinks.All).Single(prop => prop.Name == food).Model);
        // The scope above has ended, so the pivot is placed in room coordinates, at z = 11.4 - 0.8
        // = 10.6.
        Node dish = room.Marker($"/Outskirts/Cafe/{food}", new(x, 0, CounterZ - standOff));
        (dish.Tag, dish.Layer) = ("CafeFood", Layers.Items);
        // The centre is relative to the pivot, so z = 0.6 moves the trigger back over the counter,
        // from 10.9 to 11.5, around the plate at 11.32.
        dish.Add(new BoxCollider { Center = new(0, 0.6f, standOff - 0.2f), Size = new(0.4f, 1.2f, 0.6f), IsTrigger = true });
    }

    static void Decorations(Scenery room)
    {
        room.Framed(new(0, 2.3f, BackWall, Facing.South), new(4.2f, 1.1f), Menu, Palette.Oak);
        room.Kitchenette(new(-6.6f, 0, BackWall, Facing.South), Palette.Blossom);
        room.Cabinet(new(0, 0, BackWall, Facing.South), new(4.2f, 0.9f, 0.5f), Palette.Blossom, Palette.White);
        // Six cups stand from x = -1.5 to 1.5 in alternating colours; 0.9 is the top of the
        // cabinet above, and 0.25 is half its depth.
        for (int i = 0; i < 6; i++)
            room.Teacup(new(i * 0.6f - 1.5f, 0.9f, BackWall - 0.25f), i % 2 == 0 ? Palette.Teal : Palette.Pink, scale: 2);
        room.Shelves(new(4.6f, 0, BackWall, Facing.South), 4, rows: 5, Palette.White, Goods.Bottles);
        room.Rug(new(0, 0, 5), new(1.8f, 9), Palette.Red, Palette.Pink);
        room.Bunting(new(-8.8f, 3.1f, 9.5f), new(0, 3.1f, 9.5f));
        room.Bunting(new(0, 3.1f, 9.5f), new(8.8f, 3.1f, 9.5f));
        room.Framed(new(-8.88f, 1.9f, 11, Facing.East), new(1.5f, 1), Posters.Seascape, Palette.White);
        room.Framed(new(8.88f, 1.9f, 11, Facing.West), new(1.5f, 1), Posters.Landscape, Palette.White);
        room.BothSides(() => room.Plant(new(8.3f, 0, 0.8f), 1.6f, Palette.Pink));
    }
}

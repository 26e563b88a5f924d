/*
 * Builds the ticket hall, the paved square with its fountain and furniture, and the car park to
 * the south. TicketHall works in the building's own coordinates within its own Premises, while
 * Build and CarPark use world coordinates and Waterworks moves the origin to the fountain. The
 * ground and the furniture are separate sceneries because one casts no shadows and the other has a
 * draw distance.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The station, in front of which pupils arrive, with its square, fountain and car park.</summary>
static class StationSquare
{
    const float Height = 4.6f;

    static readonly Plot Square = Map.Outskirts.StationSquare;
    /// <summary>
    /// Static fields are initialised in the order they are written, so Square must stay above this
    /// line, which reads its west edge.
    /// </summary>
    static readonly Plot Station = new(-84, -38, Square.West, -22);
    static readonly Vector3 Fountain = new(-62, 0, -35);

    public static void Build(MapPoints points)
    {
        Site.Marker("/WayPoint/Spawn", Spawn);
        points.Add(MapPoint.Square, "stroll", new(-65, Map.PavingY, -25, Facing.South));
        TicketHall();
        using var ground = new Scenery("/Outskirts/Square/Ground") { CastsShadows = false };
        ground.Path(Square, Palette.Brick.Lighter(0.5f), Patterns.Bricks, Map.PavingY);
        CarPark(ground);

        using var square = new Scenery("/Outskirts/Square/Furniture", Outskirts.DetailDistance);
        Waterworks(square);
        square.ParkBench(new(-69, 0, Square.North - 0.7f, Facing.South));
        square.ParkBench(new(-64, 0, Square.North - 0.7f, Facing.South));
        square.ParkBench(new(-70, 0, Square.South + 0.7f, Facing.North));
        square.StreetLamp(new(-66.5f, 0, Square.North - 0.5f));
        square.StreetLamp(new(-67, 0, Square.South + 0.5f));
        square.FlowerBed(new(-72, -19.6f, -62, -18.4f), Palette.Red, Palette.White, Palette.Yellow);
        square.Tree(TreeKind.Round, new(-74.5f, 0, -17));
        square.Tree(TreeKind.Maple, new(-79, 0, -42));
    }

    static void TicketHall()
    {
        const float doorWidth = 3.2f;
        // The hall faces east, so the plot's width in the world is its depth here. The second
        // door, at z = Station.Width, is therefore in the back wall, and the sliding doors below
        // must match both places.
        Opening[] openings =
        [
            Opening.Door(Vector3.Zero, doorWidth),
            Opening.Door(new(0, 0, Station.Width), doorWidth),
            Opening.Window(new(-5.4f, 0, 0), 3, 1.7f),
            Opening.Window(new(5.4f, 0, 0), 3, 1.7f),
        ];
        using var hall = new Premises("Station", Station, Facing.East, openings);
        hall.Shell(new(Palette.Cream, Palette.Brick, Palette.White), Height);
        hall.SlidingDoor(0, doorWidth, Palette.Blue);
        hall.SlidingDoor(Station.Width, doorWidth, Palette.Blue);
        Scenery outside = hall.Outside;
        outside.GableRoof(hall.Plot, Height, 2.4f, Palette.Blue.Darker(0.15f), Palette.Cream);
        outside.Awning(Premises.Front(0, 3.4f), 5, Palette.Blue, reach: 0.9f);
        // The clock tower rises from Height + 1.5 by 2.4, so its roof starts at Height + 3.9. Its
        // front is at z = 4 - 1 = 3, and the clock's disc lies 0.02 before that.
        outside.Block(new(0, Height + 1.5f, 4), new(2, 2.4f, 2), Palette.White, Sides.Walls);
        outside.HipRoof(Plot.Around(0, 4, 2, 2), Height + 3.9f, 1.8f, Palette.Blue.Darker(0.15f), eaves: 0.3f);
        outside.Disc(new(0, Height + 3, 2.98f), 0.5f, Vector3.Back, Palette.Yellow);
        Lamplight.Pool(hall.Trim, Vector3.Back * 3, radius: 6);
        hall.Trim.BothSides(() => hall.Trim.Plant(new(3.2f, 0, -0.6f), 1.6f, Palette.Blue));
        using (outside.With(glow: 1))
            outside.Sign(Premises.Front(0, 3.9f), new(6, 0.75f), "Brimola Station 车站", Palette.Navy, Palette.White);

        hall.Room(hall.Plot, new(new(Palette.Cream, Palette.Sky, Palette.White), Palette.Stone, Patterns.Tiles));
        Scenery room = hall.Inside;
        room.Cabinet(new(-6, 0, 4, Facing.East), new(4, 0.95f, 0.6f), Palette.Blue, Palette.Oak);
        room.Sign(new(-7.88f, 2.3f, 4, Facing.East), new(2.6f, 0.6f), "Tickets 售票处", Palette.Navy, Palette.White);
        room.Framed(new(7.88f, 2, 4, Facing.West), new(1.5f, 1.2f), Charts.Timetable, Palette.Navy);
        room.Framed(new(5, 2, 7.88f, Facing.South), new(1.7f, 1.2f), Posters.Seascape, Palette.White);
        room.ParkBench(new(5, 0, 7.4f, Facing.South));
        room.ParkBench(new(7.4f, 0, 4, Facing.West));
    }

    static void Waterworks(Scenery square)
    {
        using MeshBuilder.Scope scope = square.At(Fountain);
        // The points are radius and height: up the outer wall to 0.5, in over the rim to 2.1, and
        // down inside to 0.3.
        square.Lathe([new(2.4f, 0), new(2.4f, 0.5f), new(2.1f, 0.5f), new(2.1f, 0.3f)], Palette.White, sides: 12);
        square.Lathe([new(0.5f, 0.3f), new(0.22f, 1.1f), new(1, 1.45f), new(0.9f, 1.45f)], Palette.White, sides: 10);
        // Three boxes, each a third of a turn from the last, approximate the round basin with a
        // hexagon 4.2 across.
        square.Radially(3, _ => square.Obstacle(Vector3.Zero, new(4.2f, 0.5f, 2.4f)));
        using MeshBuilder.Scope water = square.With(Materials.Water);
        // The water's radius is 0.05 more than the basin's inner 2.1, so that no gap shows at the
        // wall. What is drawn from here on has the water material, so the stone parts must come
        // first.
        square.Disc(Vector3.Up * 0.38f, 2.15f, Vector3.Up, Palette.Water);
        square.Disc(Vector3.Up * 1.43f, 0.92f, Vector3.Up, Palette.Water);
        // One jet rises from the upper bowl to 2.35 and falls outwards to 0.35, just under the
        // lower water at 0.38, so its end is hidden. Radially repeats it six times around the
        // fountain.
        Vector3[] jet = [new(0, 1.4f, 0), new(0, 2.2f, 0.3f), new(0, 2.35f, 0.7f), new(0, 1.8f, 1.2f), new(0, 0.35f, 1.6f)];
        square.Radially(6, _ => square.Tube(jet, 0.03f, Palette.Glass, sides: 3, endRadius: 0.07f));
    }

    static void CarPark(Scenery ground)
    {
        // The lot takes the square's width and the 10 metres directly south of it, so it follows
        // when the square changes.
        Plot lot = Square with { North = Square.South, South = Square.South - 10 };
        ground.Path(lot, Palette.Asphalt.Lighter(0.2f), Materials.Toon, Map.PavingY);
        // Lines at 0.5, 3.5, 6.5 and 9.5 from the south edge mark three bays, raised 0.01 above
        // the paving so that they do not flicker.
        for (float z = lot.South + 0.5f; z < lot.North; z += 3)
            ground.Plate(new(lot.West + 3.2f, Map.PavingY + 0.01f, z), new(5.4f, 0.14f), Vector3.Up, Palette.White);
    }
}

/*
 * Builds the stairwell as one scenery that runs through the storeys and up into the house on the
 * roof, then the outside of that house, then the furniture of the two halls. Climb repeats the
 * same pair of flights for each storey, and the slabs, rails and ceilings around it are cut to
 * leave Well open. TopLanding makes the inside of the roof house and StairHouse its outside; both
 * take their openings from HouseOpenings.
 */
using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The stairs from the ground to the roof, the hall beside them and the stair house on top.</summary>
static class StairHall
{
    /// <summary>The well that the stairs need in each floor.</summary>
    public static readonly Plot Well = new(-6, -36, -Rooms.HalfWall, -28.8f);

    /// <summary>The little house on the roof that covers the stairs.</summary>
    public static readonly Plot House = new(-6, -36, 0, -24.6f);

    /// <summary>
    /// The half landing takes the well from z -36 to here, which leaves 4.2 for the flights up to
    /// the well's north edge at -28.8.
    /// </summary>
    const float LandingEdge = -33;
    const float FlightWidth = 2.88f;
    const float HouseHeight = 3.2f;
    /// <summary>
    /// What is left of a storey between the ceiling of one floor and the floor above it.
    /// </summary>
    const float SlabThickness = StoreyHeight - Bay.Height;


    static readonly Color Treads = Palette.Oak.Lighter(0.15f);
    /// <summary>
    /// The opening in the walls, the sliding door and the mural outside are all placed from this
    /// spot, so they move together.
    /// </summary>
    static readonly Spot RoofDoor = new(House.East, RoofY, -26.6f, Facing.East);

    public static void Build()
    {
        using (var hall = new Scenery("/SCHOOL_ALL/Stairs", drawDistance: 60) { Glow = Scenery.IndoorGlow })
        {
            Bay ground = FloorPlan.StairHalls[0];
            // The stairs show from the halls themselves, from beyond the top and back of the
            // building, and from the strip in front of the ground floor hall as far as the north
            // fence.
            hall.SeenFrom =
            [
                .. FloorPlan.StairHalls.SelectMany(storey => storey.WallZones),
                .. SightZone.Beyond(Facade.Volume, Sides.Top | Sides.Back),
                ground.Volume(ground.Plot with { North = Map.Campus.Fence.North }),
            ];
            hall.Floor(ground.Plot, ground.FloorY, ground.Style.Floor, ground.Style.Flooring);
            foreach (Bay storey in FloorPlan.StairHalls)
            {
                // The walls are a full storey high rather than a room high, since in the open well
                // the thickness of the slab would otherwise show as a gap.
                hall.InnerWalls(storey.Plot, storey.FloorY, StoreyHeight, storey.Style.Walls, FloorPlan.Openings);
                Climb(hall, storey.FloorY);
            }
            // Two slabs make the upper floor around the well: one east of it over the hall's whole
            // depth, and one north of it, only as wide as the well.
            Slab(hall, ground.Plot with { West = Well.East }, UpperY);
            Slab(hall, ground.Plot with { East = Well.East, South = Well.North }, UpperY);
            // The rails guard the well's east side only. Its north edge stays open because the
            // flights meet the floor there.
            Rail(hall, new(Well.East, UpperY, LandingEdge), new(Well.East, UpperY, Well.South + Rooms.HalfWall));
            Rail(hall, new(Well.East, UpperY, LandingEdge), new(Well.East, UpperY, Well.North));
            // The ceiling starts at the stair house's east wall; west of that the stairs go on up,
            // and TopLanding closes what remains.
            hall.Ceiling(ground.Plot with { West = House.East }, UpperY + Bay.Height);
            TopLanding(hall);
        }
        StairHouse();
        FurnishGroundFloor();
        FurnishUpperFloor();
    }

    /// <summary>
    /// Climbs one storey in two flights with a landing between them. The first goes south along the
    /// east half of the well, the second comes back north along the west half. Each rises half a
    /// storey, so the second ends at floorY + StoreyHeight on the well's north edge, where the next
    /// slab begins.
    /// </summary>
    static void Climb(Scenery hall, float floorY)
    {
        const float rise = StoreyHeight / 2;
        float run = Well.North - LandingEdge;
        // The line between the two flights, measured from the east side of the well. The inner
        // rails stand 0.06 to either side of it.
        float middle = Well.East - FlightWidth;
        float landingY = floorY + rise;
        hall.Flight(new(middle + FlightWidth / 2, floorY, Well.North, Facing.South), FlightWidth, rise, run, Treads, Palette.Mint);
        hall.Flight(new(middle - FlightWidth / 2, landingY, LandingEdge), FlightWidth, rise, run, Treads, Palette.Mint);
        Slab(hall, Well with { North = LandingEdge }, landingY);

        // The railings stand a little inside the flights, on the treads.
        float outer = Well.East - 0.06f;
        Rail(hall, new(outer, floorY, Well.North), new(outer, landingY, LandingEdge));
        Rail(hall, new(outer, landingY, LandingEdge), new(outer, landingY, Well.South + Rooms.HalfWall));
        Rail(hall, new(middle + 0.06f, floorY, Well.North), new(middle + 0.06f, landingY, LandingEdge));
        Rail(hall, new(middle - 0.06f, landingY, LandingEdge), new(middle - 0.06f, landingY + rise, Well.North));
        // The climb from the ground floor gets the landscape, a climb that starts at UpperY or
        // higher the seascape.
        Picture painting = floorY < UpperY ? Posters.Landscape : Posters.Seascape;
        hall.Framed(new(middle, landingY + 1.3f, Well.South + Rooms.HalfWall), new(1.6f, 1.1f), painting, Palette.Walnut);
    }

    static void Rail(Scenery hall, Vector3 from, Vector3 to) => hall.Railing(from, to, Palette.Oak, Palette.Teal);

    /// <summary>
    /// Makes a floor with its underside and edges. The block draws only its four sides, since the
    /// floor and the ceiling already cover its top and bottom.
    /// </summary>
    static void Slab(Scenery hall, Plot plot, float y)
    {
        hall.Floor(plot, y, FloorPlan.CorridorStyle.Floor, FloorPlan.CorridorStyle.Flooring);
        hall.Ceiling(plot, y - SlabThickness);
        hall.Block(plot.Centre(y - SlabThickness), new(plot.Width, SlabThickness, plot.Depth), Palette.Cream, Sides.Walls);
    }

    static void TopLanding(Scenery hall)
    {
        hall.InnerWalls(House, RoofY, HouseHeight, FloorPlan.CorridorStyle.Walls, HouseOpenings());
        hall.Ceiling(House, RoofY + HouseHeight);
        hall.CeilingLamp(House.Centre(RoofY + HouseHeight));
        hall.Framed(new(House.MidX, RoofY + 1.9f, House.South + Rooms.HalfWall), new(4.2f, 1.4f), Emblems.Mural, Palette.Oak);
        // The full slab ends at the corridor's south side. From there to the house's north wall
        // only a floor is laid.
        Slab(hall, House with { South = Well.North, North = Corridor.South }, RoofY);
        hall.Floor(House with { South = Corridor.South }, RoofY, FloorPlan.CorridorStyle.Floor, FloorPlan.CorridorStyle.Flooring);
        // Closes the gap between the well's east side and the ceiling of the hall below.
        hall.BoxBetween(new(Well.East, RoofY - SlabThickness, Well.South), new(House.East, RoofY, Well.North), Palette.Cream);
        // This rail closes the east half of the well's north edge. On the floors below a flight
        // starts there, but from the roof none goes on up, so it would be an open drop. The west
        // half stays free for the flight that arrives.
        Rail(hall, new(Well.East - FlightWidth, RoofY, Well.North + 0.05f), new(Well.East, RoofY, Well.North + 0.05f));
    }

    /// <summary>
    /// The inner walls and the outer shell both use this list, which keeps the door and the window
    /// in line through the wall.
    /// </summary>
    static Opening[] HouseOpenings() =>
        [Opening.Door(RoofDoor.Position), Opening.Window(new(House.MidX, RoofY, House.North), 2.2f, height: 1.4f)];

    static void StairHouse()
    {
        using var house = new Scenery("/SCHOOL_ALL/StairHouse");
        // The shell is 0.15 higher than the ceiling inside, and the hip roof starts at that same
        // height.
        house.Shell(House, RoofY, HouseHeight + 0.15f, new(Facade.Plaster, Palette.Brick, Palette.White), HouseOpenings());
        house.Framed(RoofDoor.Offset(-5, 2.15f, Rooms.HalfWall), new(5.4f, 1.8f), Emblems.Mural, Palette.White);
        house.HipRoof(House, RoofY + HouseHeight + 0.15f, 1.5f, Facade.Tiles);
        Doors.Sliding("/SCHOOL_ALL/OuterDoor", RoofDoor, Facade.Tiles, drawDistance: float.PositiveInfinity);
    }

    // In the hall's own frame the stairs are on the right.
    static void FurnishGroundFloor()
    {
        Bay hall = FloorPlan.StairHalls[0];
        using Scenery room = hall.Furnish(hasLamps: false);
        // The usual lamps are turned off for this hall, and one is hung over the left part
        // instead, clear of the stairs.
        room.CeilingLamp(new(-3, Bay.Height, 0));
        room.Bench(hall.LeftWall(0.5f).Offset(0, 0, 0.32f), 2.4f, Palette.Oak);
        room.Framed(hall.LeftWall(0.5f, 1.95f), new(2.4f, 1.2f), Posters.Notices, Palette.Oak);
        room.Plant(new(-5.3f, 0, 3.7f), 1.5f, Palette.Teal);
        room.Rug(new(-3, 0, 3.4f), new(2.4f, 1.4f), Palette.Forest, Palette.Leaf);
        room.Sign(hall.WindowWall(-3, 2.95f), new(1.5f, 0.36f), "Gym · Pool  操场", Palette.Leaf, Palette.White);
        room.Cabinet(new(4.4f, 0, -0.4f, 180), new(2.8f, 1.6f, 0.55f), Palette.Teal.Lighter(0.3f), Palette.White);
    }

    static void FurnishUpperFloor()
    {
        Bay hall = FloorPlan.StairHalls[1];
        using Scenery room = hall.Furnish(hasLamps: false);
        room.PendantLamp(new(-3, Bay.Height, 1.5f), 0.8f, Palette.Orange);
        room.Rug(new(-3.2f, 0, 1.5f), new(3.6f, 3.6f), Palette.Orange, Palette.Sand);
        // The seats are offsets from the sofa's spot, so they follow it when it is moved or
        // turned.
        Spot sofa = hall.LeftWall(1.5f).Offset(0, 0, 0.5f);
        room.Sofa(sofa, 2.2f, Palette.Teal);
        room.Seat(sofa.Offset(0.55f, 0, 0));
        room.Seat(sofa.Offset(-0.55f, 0, 0));
        room.Framed(hall.LeftWall(1.5f, 2), new(2, 1.1f), Posters.WorldMap, Palette.Walnut);
        room.Plant(new(-5.3f, 0, 3.8f), 1.5f, Palette.Coral);
        room.Plant(new(-0.6f, 0, 3.8f), 1.2f, Palette.White);
    }
}

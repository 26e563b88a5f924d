/*
 * Puts the school together: first the shell, the roof, the stairs and the corridors, then the
 * walls and doors of each bay in the floor plan, then the furniture room by room. The map points
 * are passed on to the infirmary.
 */
namespace Brimola.Content.School;

/// <summary>The school building, inside and out.</summary>
static class SchoolBuilding
{
    public static void Build(MapPoints points)
    {
        Facade.Build();
        RoofTerrace.Build();
        StairHall.Build();
        Corridors.Build();
        foreach (Bay bay in FloorPlan.Bays)
            BuildWalls(bay);

        EntranceHall.Furnish();
        StaffRoom.Furnish();
        Infirmary.Furnish(points);
        Canteen.Furnish();
        LockerRooms.Furnish();
        Toilets.Furnish();
        ComputerRoom.Furnish();
        Laboratory.Furnish();
        Classrooms.Furnish();
        Library.Furnish();
        DressingRoom.Furnish();
        MusicRoom.Furnish();
    }

    static void BuildWalls(Bay bay)
    {
        // The entrance hall shows from afar whenever the main door opens.
        Bounds[]? seenFrom = bay == FloorPlan.Entrance ? null : bay.WallZones;
        using var walls = new Scenery($"{bay.Path}/Walls") { CastsShadows = false, SeenFrom = seenFrom };
        walls.Room(bay.Plot, bay.FloorY, Bay.Height, bay.Style, FloorPlan.Openings);
        foreach (float x in bay.Doors)
        {
            // A door is a node apart from the walls' scenery, so the walls' sight zones don't
            // reach it. It takes the zones of the corridor on its own floor instead.
            Node door = Doors.Sliding($"{bay.Path}/Door", bay.Threshold(x), bay.Style.Walls.Lower, drawDistance: float.PositiveInfinity);
            SightZone.Apply(door, Corridors.SeenFrom(bay.FloorY));
        }
    }
}

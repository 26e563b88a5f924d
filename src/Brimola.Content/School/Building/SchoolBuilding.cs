using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The school building, inside and out.</summary>
static class SchoolBuilding
{
    // How far from the building its rooms can be made out through an open door.
    const float GlimpseDistance = 14;

    // On the stairs, the next storey comes into view this far before its floor or after its ceiling.
    const float StairOverlap = 2.2f;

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

        ShowStoreyFrom(Map.FloorY, Footprint.Grown(GlimpseDistance), -1, UpperY + StairOverlap / 2);
        ShowStoreyFrom(UpperY, Footprint, UpperY - StairOverlap / 2, RoofY + StairOverlap / 2);
    }

    static void BuildWalls(Bay bay)
    {
        // The entrance hall shows from afar whenever the main door opens.
        string path = bay == FloorPlan.Entrance ? "/SCHOOL_ALL/Entrance" : $"{bay.Path}/Walls";
        using var walls = new Scenery(path) { CastsShadows = false };
        walls.Room(bay.Plot, bay.FloorY, Bay.Height, bay.Style, FloorPlan.Openings);
        foreach (float x in bay.Doors)
            Doors.Sliding($"{bay.Path}/Door", bay.Threshold(x), bay.Style.Walls.Lower);
    }

    static void ShowStoreyFrom(float floorY, Plot plot, float bottom, float top) => Site
        .Group(FloorPlan.StoreyPath(floorY))
        .Add(new SightZone(new Bounds(new(plot.West, bottom, plot.South), new(plot.East, top, plot.North))));
}

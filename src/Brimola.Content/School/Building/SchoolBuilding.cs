using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The school building, inside and out.</summary>
static class SchoolBuilding
{
    // How far from the building its rooms can be made out through an open door.
    const float GlimpseDistance = 14;

    // From the stairs a storey shows a little before the camera has reached it.
    const float StairOverlap = 0.5f;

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

        ShowStoreyFrom(Map.FloorY, Footprint.Grown(GlimpseDistance).Between(-1, UpperY + StairOverlap));
        ShowStoreyFrom(UpperY, Footprint.Between(UpperY - StairOverlap, RoofY + StairOverlap));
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

    static void ShowStoreyFrom(float floorY, Bounds zone) => Site.Group(FloorPlan.StoreyPath(floorY)).Add(new SightZone(zone));
}

using Brimola.Game;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>Everything outside the campus fence.</summary>
static class Outskirts
{
    public static void Build(MapPoints points)
    {
        Terrain.Build();
        Site.Marker("/WayPoint/Spawn", Spawn);
        Site.Marker("/WayPoint/Spawn2", Spawn2);
        Site.Marker("/WayPoint/TopMenu", TitlePose);
        Site.Marker("/WayPoint/busStop", BusStop);
        Site.Marker("/WayPoint/Sea", Seaside);
        Site.Marker("/liftStart", LiftStart);
        Site.Marker("/liftGoal", LiftGoal);
        Site.Marker("/bus/seat", BusStop);
        Site.Marker("/WayPoint/home", new(-88, 0, 15));
        Site.Marker("/WayPoint/shop2", new(-90, 0, -2));
        Site.Marker("/WayPoint/mob3", new(-98, 0, 4));
        Site.Marker("/WayPoint/Cafe", new(-69, 0, 3));
        foreach (MapPoint point in Enum.GetValues<MapPoint>().Except([MapPoint.Spare, MapPoint.Furnace, MapPoint.InfirmaryBed, MapPoint.InfirmarySeat]))
            points.Add(point, "place", new(-140 + 3 * (int)point, 0, 20));
        for (int no = 4; no <= 7; no++)
        {
            Node room = Site.Marker($"/OneRooms/OneRoomM{no}", new(-160 + 6 * no, 0, 0));
            room.Add(new OneRoom { home = room, chair = room.AddChild("chair"), bed = room.AddChild("bed") });
        }
        for (int i = 0; i < 11; i++)
        {
            Node seat = Site.Marker("/Cafe/Chair", new(-76 + i, 0, -4));
            Seats.MakeSittable(seat);
            seat.Tag = "CafeChair";
            Site.Marker($"/Cafe/{Main.foods[i]}", new(-76 + i, 0, -9)).Tag = "CafeFood";
        }
    }
}

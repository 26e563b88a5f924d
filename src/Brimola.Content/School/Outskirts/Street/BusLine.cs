using Brimola.Game;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The bus, its way around the ring road, and its stop.</summary>
static class BusLine
{
    const float CornerCut = 4;

    /// <summary>It starts this far before the stop, where it does not hide the school in the title's first picture.</summary>
    const float RunUp = 56;

    public static void Build()
    {
        Site.Marker("/WayPoint/busStop", BusStop);
        Node[] way = [.. Route().Select((point, i) => Site.Marker($"/Outskirts/BusWay/{i}", new(point)))];
        Node vehicle = Site.Marker("/bus", new(way[0].Position, Facing.South));
        BusBody.Build(vehicle);
        vehicle.Add(new bus { way = way });
        Shelter();
    }

    // It keeps to the outer lane and runs south past the stop, so that its right side is toward the pavement.
    static IEnumerable<Vector3> Route()
    {
        Plot lane = RingRoad.Grown(RoadWidth / 4);
        yield return new(lane.West, 0, BusStop.Position.Z + RunUp);
        yield return new(lane.West, 0, BusStop.Position.Z);
        Spot[] corners =
        [
            new(lane.West, 0, lane.South, Facing.South),
            new(lane.East, 0, lane.South, Facing.East),
            new(lane.East, 0, lane.North, Facing.North),
            new(lane.West, 0, lane.North, Facing.West),
        ];
        foreach (Spot corner in corners)
        {
            yield return corner.Point(Vector3.Back * CornerCut);
            yield return corner.Point(Vector3.Left * CornerCut);
        }
    }

    static void Shelter()
    {
        using var stop = new Scenery("/Outskirts/BusStop", Outskirts.DetailDistance);
        using MeshBuilder.Scope scope = stop.At(BusStop);
        stop.Disc(Vector3.Up * 0.015f, 0.6f, Vector3.Up, Palette.Blue, sides: 16);
        stop.Disc(Vector3.Up * 0.02f, 0.44f, Vector3.Up, Palette.Yellow, sides: 16);
        stop.Leg(new(1.3f, 0, 0.9f), 2.1f, Palette.Steel, 0.05f);
        using (stop.At(new(1.3f, 2.4f, 0.9f), yaw: 90))
            stop.Radially(2, _ => stop.Sign(new(0, 0, 0), new(0.7f, 0.6f), "BUS\n巴士", Palette.Blue, Palette.White));

        stop.Paving(new(-2.3f, -3, 2.3f, -1), 0, Palette.Stone, Patterns.Tiles);
        stop.SolidBlock(new(0, 0, -2.9f), new(4.2f, 2.9f, 0.1f), Palette.Mint);
        stop.BothSides(() => stop.SolidBlock(new(2.05f, 0, -2.3f), new(0.1f, 2.75f, 1.1f), Palette.White));
        stop.Awning(new(0, 3.3f, -3), 4.6f, Palette.Blue, reach: 1.4f);
        stop.Block(new(0, 2.9f, -2.95f), new(4.6f, 0.42f, 0.2f), Palette.Blue, Sides.All);
        stop.ParkBench(new(0, 0, -2.4f));
        stop.Framed(new(-0.9f, 1.7f, -2.85f), new(1, 0.8f), Charts.Timetable, Palette.Navy);
        stop.Framed(new(0.8f, 1.7f, -2.85f), new(1.2f, 0.8f), Posters.Seascape, Palette.White);
    }
}

namespace Brimola.Content.School;

/// <summary>Everything outside the campus fence.</summary>
static class Outskirts
{
    /// <summary>Street furniture and other small things are drawn up to this far.</summary>
    public const float DetailDistance = 45;

    public static void Build(MapPoints points)
    {
        Terrain.Build();
        Roads.Build();
        Park.Build(points);
        Homes.Build(points);
        Apartments.Build();
        PoliceBox.Build(points);
        TownShop.Build(points);
        Cafe.Build();
        StationSquare.Build(points);
        Railway.Build();
        Promenade.Build();
        BusLine.Build();
        Countryside.Build();
        Mountain.Build();
        Lift.Build();
        Seashore.Build();
    }
}

using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The campus outside the school building.</summary>
static class Grounds
{
    /// <summary>Beyond this, flowers, benches and the like are too small to be missed.</summary>
    public const float DetailDistance = 38;

    static readonly Color Pavers = Color.Hex(0xF3E2C3);

    static readonly Plot[] Walks =
    [
        // Around the building, and to its side doors
        new(-31, -10, -12, -6.5f), new(12, -10, 31, -6.5f), new(-31, -42.5f, -27.5f, -10), new(27.5f, -42.5f, 31, -10),
        new(-27.5f, -26.5f, -26.1f, -23.5f), new(26.1f, -26.5f, 27.5f, -23.5f), new(-31, -46, -8, -42.5f), new(16, -46, 32, -42.5f),

        // To the pool, the courts and the karate hall
        SouthWalk, new(5, -64.5f, 18, -61.5f), new(5, -92, 20, -89), new(-31.5f, -90, 1, -87),
        new(-31.5f, -93.9f, -28.5f, -90), new(-7, -92, -4, -90),

        // To the bicycle shed and the paddock
        new(-28.5f, 12, -25.5f, 20), new(12, 7, 33.5f, 10), new(30.5f, 10, 33.5f, 14),
    ];

    public static void Register() => CampusFence.Register();

    public static void Build(MapPoints points)
    {
        Ground();
        CampusFence.Build();
        Approach.Build();
        Monument.Build();
        BicycleShed.Build();
        SchoolGarden.Build(points);
        Greenery.Build();
        Gymnasium.Build();
        Dojo.Build();
        SwimmingPool.Build();
        Courts.Build();
        Balls.Build();
        Furnace.Build(points);
        Haunts.Build();
    }

    static void Ground()
    {
        using var ground = new Scenery("/Grounds/Ground") { CastsShadows = false };
        foreach (Plot lawn in Fence.Without(PoolBasin))
            ground.Lawn(lawn);
        foreach (Plot walk in Walks)
            ground.Path(walk, Pavers, Patterns.Bricks);
        ground.Path(Avenue, Pavers, Patterns.Bricks);
        ground.Path(Forecourt, Palette.Coral.Lighter(0.5f), Patterns.Bricks);
        ground.Path(Courtyard, Palette.Coral.Lighter(0.5f), Patterns.Bricks);
        ground.Path(FurnaceYard, Palette.Stone, Patterns.Tiles);
        Courts.Pave(ground);
    }
}

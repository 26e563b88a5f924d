using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The level land around the campus, the shelving shore, and the unseen walls that keep everybody in.</summary>
static class Terrain
{
    /// <summary>The land and the sea reach this far, which is deep in the fog from anywhere inside the boundary.</summary>
    public static readonly Plot Horizon = Boundary.Grown(700);

    public const float SeaFloorY = -3.5f;

    /// <summary>The shore from the grass down to the sea floor: (z, y).</summary>
    public static readonly Vector2[] Shore = [new(Beach.North, 0), new(-190, 0), new(-200, SeaLevel), new(Beach.South, SeaFloorY)];

    const float Thickness = 4;
    const float CeilingY = 400;

    public static void Build()
    {
        using var ground = new Scenery("/Outskirts/Ground") { CastsShadows = false };
        var (land, fence) = (Horizon with { South = Beach.North }, Map.Campus.Fence);
        Meadow(ground, land with { East = fence.West });
        Meadow(ground, land with { West = fence.East });
        Meadow(ground, fence with { South = fence.North, North = land.North });
        Meadow(ground, fence with { North = fence.South, South = land.South });
        ShoreColliders(ground);
        BoundaryWalls(ground);
    }

    static void Meadow(Scenery ground, Plot plot)
    {
        ground.Block(plot.Centre(-1), new(plot.Width, 1, plot.Depth), Palette.Grass, Sides.Top);
        Plot reachable = Boundary.Grown(Thickness);
        Slab(ground, new(MathF.Max(plot.West, reachable.West), plot.South, MathF.Min(plot.East, reachable.East), MathF.Min(plot.North, reachable.North)), 0);
    }

    static void ShoreColliders(Scenery ground)
    {
        for (int i = 1; i < Shore.Length; i++)
        {
            Vector3 from = new(Boundary.MidX, Shore[i - 1].Y, Shore[i - 1].X), to = new(Boundary.MidX, Shore[i].Y, Shore[i].X);
            using (ground.At((from + to) / 2, Quaternion.LookAlong(to - from)))
                ground.Solid(Vector3.Down * Thickness / 2, new(Boundary.Width, Thickness, from.DistanceTo(to)), "Ground");
        }
        Slab(ground, Boundary with { North = Beach.South }, SeaFloorY);
    }

    static void Slab(Scenery ground, Plot plot, float top) =>
        ground.Solid(plot.Centre(top - Thickness / 2), new(plot.Width, Thickness, plot.Depth), "Ground");

    static void BoundaryWalls(Scenery ground)
    {
        foreach (var (middle, length) in Rooms.Edges(Boundary, 0))
        {
            using (ground.At(middle))
                ground.Solid(Vector3.Forward * Thickness / 2, new(length + 2 * Thickness, 2 * CeilingY, Thickness), "Boundary");
        }
    }
}

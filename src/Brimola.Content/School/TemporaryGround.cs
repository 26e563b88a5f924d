namespace Brimola.Content.School;

/// <summary>Plain lawn that stands in for the areas that are not built yet.</summary>
static class TemporaryGround
{
    public static void Campus() => Lawn(Map.Campus.Fence);

    public static void Outskirts()
    {
        var (all, fence) = (Map.Walkable.Grown(100), Map.Campus.Fence);
        Lawn(all with { East = fence.West });
        Lawn(all with { West = fence.East });
        Lawn(fence with { South = fence.North, North = all.North });
        Lawn(fence with { North = fence.South, South = all.South });
        Site.Marker("/WayPoint/Spawn", Map.Outskirts.Spawn);
        Site.Marker("/WayPoint/Spawn2", Map.Outskirts.Spawn2);
    }

    static void Lawn(Plot plot)
    {
        using var lawn = new Scenery("/Lawn") { CastsShadows = false };
        lawn.SolidBlock(plot.Centre(-1), new(plot.Width, 1, plot.Depth), Palette.Grass, Sides.Top);
    }
}

namespace Brimola.Content.School;

/// <summary>Plain lawn that stands in for the areas that are not built yet.</summary>
static class TemporaryGround
{
    public static void Campus() => Lawn(Map.Campus.Fence);

    static void Lawn(Plot plot)
    {
        using var lawn = new Scenery("/Lawn") { CastsShadows = false };
        lawn.SolidBlock(plot.Centre(-1), new(plot.Width, 1, plot.Depth), Palette.Grass, Sides.Top);
    }
}

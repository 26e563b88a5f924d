using SkiaSharp;

namespace Brimola.Content.Panels;

/// <summary>The icons as white pictures.</summary>
public static class Icons
{
    const float Grid = 24;
    const float Size = 96;

    static readonly Dictionary<Icon, Sprite> Sprites = Enum.GetValues<Icon>().ToDictionary(
        icon => icon, icon => Sketch.Picture(Size, Size, sketch => sketch.DrawIcon(icon, Size / 2, Size / 2, Size, Color.White)));

    public static Sprite Of(Icon icon) => Sprites[icon];

    /// <summary>Draws an icon into a larger picture, centred on a point.</summary>
    public static void DrawIcon(this Sketch sketch, Icon icon, float x, float y, float size, Color color) =>
        sketch.At(x - size / 2, y - size / 2, size / Grid, grid =>
        {
            // The parts overlap, so they are drawn solid and faded together.
            var (lines, solid, cut) = IconShapes.Of(icon);
            using var fade = color.Fill();
            grid.Canvas.SaveLayer(SKRect.Create(Grid, Grid), fade);
            grid.Line(lines, 2.3f, color.WithAlpha(1));
            grid.Blob(solid, 2.3f, color.WithAlpha(1));
            grid.Line(cut, 2, Ink.Eraser);
            grid.Canvas.Restore();
        });
}

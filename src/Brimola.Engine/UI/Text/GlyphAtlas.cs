using SkiaSharp;

namespace Brimola.Engine;

/// <summary>A white picture of a glyph. Its corners are in pixels from the pen, y up; a blank has no area.</summary>
public readonly record struct GlyphImage(Texture Page, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

/// <summary>The pictures of glyphs, painted at each size that is asked for.</summary>
public static class GlyphAtlas
{
    /// <summary>The sideways positions within a pixel at which a glyph can be painted, which keeps small text evenly spaced.</summary>
    internal const int Phases = 3;

    internal const float LargestSize = 300;

    static readonly Dictionary<(Glyph Glyph, float Size, float Outline, int Phase), GlyphImage> Images = [];

    /// <summary>Rises when the pages have been dropped. Images got before stay valid, but keep their page alive.</summary>
    public static int Generation => AtlasPages.Generation;

    /// <summary>With an outline, the picture is the glyph grown by that many pixels, to be drawn behind the plain one.</summary>
    public static GlyphImage Get(in PlacedGlyph glyph, float pixelSize, float outlinePixels = 0) =>
        Get(glyph.Glyph, MathF.Min(pixelSize, LargestSize), outlinePixels, phase: 0);

    internal static GlyphImage Get(Glyph glyph, float size, float outline, int phase)
    {
        if (!Images.TryGetValue((glyph, size, outline, phase), out GlyphImage image))
            Images[(glyph, size, outline, phase)] = image = Paint(glyph, size, outline, (float)phase / Phases);
        return image;
    }

    internal static void Forget() => Images.Clear();

    static GlyphImage Paint(Glyph glyph, float size, float outline, float shift)
    {
        using var font = new SKFont(glyph.Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        using SKPath? path = font.GetGlyphPath(glyph.Id);
        if (path is not { IsEmpty: false })
            return new GlyphImage(AtlasPages.Current, default, default, default, default);

        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        TexturePatch patch = AtlasPages.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        Vector2 min = new(box.Left, -box.Bottom), max = new(box.Right, -box.Top);
        return new GlyphImage(patch.Texture, min, max, patch.UvMin, patch.UvMax);
    }
}

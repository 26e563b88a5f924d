using SkiaSharp;

namespace Brimola.Content.Kit;

/// <summary>Plain strokes on a <see cref="Picture"/>, in pixels from its top left corner.</summary>
public readonly struct Paintbrush(SKCanvas canvas)
{
    static readonly Lazy<SKTypeface> Lettering = new(() => Fonts.Typeface(bold: true));

    public void Box(float x, float y, float width, float height, Color color, float rounding = 0)
    {
        using SKPaint paint = color.Fill();
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        using SKPaint paint = color.Fill();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public void Ring(float x, float y, float radius, float width, Color color)
    {
        using SKPaint paint = color.Stroke(width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A line through points given as x, y, x, y …</summary>
    public void Line(float width, Color color, params float[] points)
    {
        using SKPaint paint = color.Stroke(width);
        canvas.DrawPoints(SKPointMode.Polygon, Pairs(points), paint);
    }

    /// <summary>A filled outline through points given as x, y, x, y …</summary>
    public void Shape(Color color, params float[] points)
    {
        using SKPaint paint = color.Fill();
        using var outline = new SKPathBuilder();
        outline.AddPoly(Pairs(points));
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>One line of text centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public void Text(string text, float x, float y, float size, Color color, float maxWidth = float.PositiveInfinity)
    {
        const float middleAboveBaseline = 0.37f;
        using var font = new SKFont(Lettering.Value, size) { Subpixel = true };
        font.Size *= MathF.Min(maxWidth / font.MeasureText(text), 1);
        using SKPaint paint = color.Fill();
        canvas.DrawText(text, x, y + font.Size * middleAboveBaseline, SKTextAlign.Center, font, paint);
    }

    static SKPoint[] Pairs(float[] points) => [.. points.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}

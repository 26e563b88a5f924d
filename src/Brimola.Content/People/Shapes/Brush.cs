using SkiaSharp;

namespace Brimola.Content.People;

/// <summary>
/// Paints one area of a sheet in hundredths of its measures: centimetres on the figure, or per cent.
/// Outlines are written as SVG path data.
/// </summary>
internal sealed class Brush(SKCanvas canvas)
{
    private const float Far = 500;

    public static void Paint(SKCanvas canvas, SheetArea area, Action<Brush> paint)
    {
        var sheet = canvas.DeviceClipBounds;
        var origin = area.Uv(0, 0);
        canvas.Save();
        canvas.Scale(sheet.Width, sheet.Height);
        canvas.ClipRect(SKRect.Create(area.Corner.X, area.Corner.Y, area.Size.X, area.Size.Y));
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(area.Scale.X / 100, area.Scale.Y / 100);
        paint(new Brush(canvas));
        canvas.Restore();
    }

    public void Fill(Color color) => canvas.DrawColor(color.Skia, SKBlendMode.SrcOver);

    public void Box(float x0, float y0, float x1, float y1, Color color)
    {
        using var paint = color.Fill();
        canvas.DrawRect(new SKRect(x0, y0, x1, y1).Standardized, paint);
    }

    /// <summary>A horizontal band across the whole area.</summary>
    public void Band(float y0, float y1, Color color) => Box(-Far, y0, Far, y1, color);

    /// <summary>A vertical stripe down the whole area.</summary>
    public void Stripe(float x, float width, Color color) => Box(x - width / 2, -Far, x + width / 2, Far, color);

    /// <summary>Vertical stripes at even steps over the whole area.</summary>
    public void Stripes(float step, float width, Color color)
    {
        for (float x = 0; x < 55; x += step)
        {
            Stripe(x, width, color);
            if (x > 0)
                Stripe(-x, width, color);
        }
    }

    /// <summary>Draws a motif at staggered steps over the whole area.</summary>
    public void Scatter(float stepX, float stepY, Action<float, float> motif)
    {
        for (int row = 0; row * stepY < 125; row++)
        {
            for (float x = -50 + row % 2 * stepX / 2; x < 55; x += stepX)
                motif(x, row * stepY);
        }
    }

    public void Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public void Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        using var paint = color.Fill();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>An oval that fades out toward its rim.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Color color)
    {
        var shape = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
        using var shader = SKShader.CreateRadialGradient(
            default, 1, [color.Skia, color.WithAlpha(0).Skia], [0.35f, 1], SKShaderTileMode.Clamp, shape);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>Fills the area with colours that blend from one point to another.</summary>
    public void Blend(Vector2 from, Vector2 to, params (float At, Color Color)[] stops)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), [.. stops.Select(stop => stop.Color.Skia)],
            [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    public void Shape(string outline, Color color) => Draw(outline, color.Fill());

    public void Line(string outline, float width, Color color) => Draw(outline, color.Stroke(width));

    /// <summary>A shape with a line round it.</summary>
    public void Patch(string outline, Color color, Color? edge = null, float edgeWidth = 0.35f)
    {
        Shape(outline, color);
        Line(outline, edgeWidth, edge ?? color.Darker(0.25f));
    }

    /// <summary>Paints only inside an outline.</summary>
    public void Within(string outline, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints around another origin, at another scale.</summary>
    public void At(float x, float y, Action paint, float scaleX = 1, float scaleY = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints as given, and mirrored from +x to -x.</summary>
    public void BothSides(Action paint)
    {
        paint();
        At(0, 0, paint, scaleX: -1);
    }

    private void Draw(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint)
            canvas.DrawPath(path, paint);
    }
}

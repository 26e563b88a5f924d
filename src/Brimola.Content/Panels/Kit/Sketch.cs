using SkiaSharp;

namespace Brimola.Content.Panels;

/// <summary>Flat vector drawing for panel pictures, in canvas units with y down. Paths are SVG path data.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>A picture that the canvas paints at whatever size it is shown.</summary>
    public static Sprite Picture(float width, float height, Action<Sketch> draw) =>
        new(new Texture((int)width, (int)height, canvas => draw(new Sketch(canvas))));

    public void Box(float x, float y, float width, float height, float radius, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public void Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Fill(string path, Ink ink) => Line(path, 0, ink);

    public void Line(string path, float width, Ink ink)
    {
        if (path == "")
            return;
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not a path: {path}", nameof(path));
        using var paint = (ink with { Stroke = width }).ToPaint();
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A filled shape whose corners are rounded by a line around it.</summary>
    public void Blob(string path, float rounding, Ink ink)
    {
        Fill(path, ink);
        Line(path, rounding, ink);
    }

    /// <summary>For digits and the like, in the game's own bold face; words belong in a <see cref="Label"/>.</summary>
    public void Write(string text, float centreX, float baseline, float size, Ink ink)
    {
        using var font = new SKFont(Fonts.Typeface(bold: true), size);
        using var paint = ink.ToPaint();
        canvas.DrawText(text, centreX, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws something about its own origin, moved, scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, Action<Sketch> draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
    }
}

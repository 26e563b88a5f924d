/*
 * Paints seven white shapes side by side into one texture and offers each as a sprite that covers
 * its own cell. PaintSheet moves the canvas from cell to cell, so a painter draws around (0, 0)
 * and must leave the transform as it found it. A painter's place in Painters has to match the
 * number its sprite gives to InCell.
 */
using SkiaSharp;

namespace Brimola.Engine;

/// <summary>Plain white shapes for effects to tint. They share one texture, so effects that use them are drawn together.</summary>
public static class EffectShapes
{
    const int Cell = 64;
    const float Radius = 27;

    static readonly Action<SKCanvas, SKPaint>[] Painters =
        [PaintGlow, PaintDisc, PaintSquare, PaintPuff, PaintSparkle, PaintHeart, PaintRing];

    /// <summary>
    /// InCell reads this, and static initialisers run from top to bottom, so it has to stay above
    /// the sprites.
    /// </summary>
    static readonly Texture Sheet = new(8 * Cell, Cell, PaintSheet);

    /// <summary>A dot that fades toward its rim.</summary>
    public static Sprite Glow { get; } = InCell(0);

    public static Sprite Disc { get; } = InCell(1);
    public static Sprite Square { get; } = InCell(2);

    /// <summary>A small shaded cloud.</summary>
    public static Sprite Puff { get; } = InCell(3);

    public static Sprite Sparkle { get; } = InCell(4);
    public static Sprite Heart { get; } = InCell(5);
    public static Sprite Ring { get; } = InCell(6);

    /// <summary>
    /// The region is in shares of the sheet: cell 2 starts at 128 / 512 = 0.25 and is 0.125 wide.
    /// </summary>
    static Sprite InCell(int cell) => new(Sheet) { Region = new Rect((float)cell * Cell / Sheet.Width, 0, (float)Cell / Sheet.Width, 1) };

    static void PaintSheet(SKCanvas canvas)
    {
        canvas.Translate(Cell / 2, Cell / 2);
        foreach (Action<SKCanvas, SKPaint> painter in Painters)
        {
            // Each painter gets a fresh paint, since some set a shader or a stroke that would
            // carry over to the next shape.
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            painter(canvas, paint);
            canvas.Translate(Cell, 0);
        }
    }

    static void PaintGlow(SKCanvas canvas, SKPaint paint)
    {
        SKColor[] fade = [.. new byte[] { 255, 225, 140, 45, 0 }.Select(SKColors.White.WithAlpha)];
        paint.Shader = SKShader.CreateRadialGradient(default, Radius + 3, fade, SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, Radius + 3, paint);
    }

    static void PaintDisc(SKCanvas canvas, SKPaint paint) => canvas.DrawCircle(0, 0, Radius, paint);

    static void PaintSquare(SKCanvas canvas, SKPaint paint) => canvas.DrawRect(-Radius, -Radius, 2 * Radius, 2 * Radius, paint);

    static void PaintPuff(SKCanvas canvas, SKPaint paint)
    {
        SKColor[] shading = [SKColors.White, new SKColor(208, 212, 224)];
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -8), new SKPoint(0, Radius), shading, SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 16, paint);
        // The lobes sit 15 from the middle with radii of 11 to 13, so the cloud reaches 28 at
        // most, inside the cell's half of 32.
        for (int lobe = 0; lobe < 6; lobe++)
            canvas.DrawCircle(15 * Maths.Cos(lobe * 60), 15 * Maths.Sin(lobe * 60), 11 + lobe % 3, paint);
    }

    static void PaintSparkle(SKCanvas canvas, SKPaint paint) => Fill(canvas, paint, "M0-28Q4-4 28 0Q4 4 0 28Q-4 4-28 0Q-4-4 0-28Z");

    static void PaintHeart(SKCanvas canvas, SKPaint paint) => Fill(canvas, paint, "M0 25C-46-4-18-38 0-13C18-38 46-4 0 25Z");

    static void PaintRing(SKCanvas canvas, SKPaint paint)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, 5);
        // The stroke lies half on each side of its path, so the ring runs from 22.5 to 27.5.
        canvas.DrawCircle(0, 0, Radius - 2, paint);
    }

    static void Fill(SKCanvas canvas, SKPaint paint, string outline)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }
}

/*
 * Turns a Color into Skia's 8-bit colour and into smooth-edged paints for filling or stroking.
 */
using SkiaSharp;

namespace Brimola.Content.Kit;

/// <summary>Our colours as Skia's paints.</summary>
public static class SkiaColors
{
    extension(Color color)
    {
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

        // Makes a new paint on each call, which the caller has to dispose; so does Stroke.
        public SKPaint Fill() => new() { Color = color.Skia, IsAntialias = true };

        public SKPaint Stroke(float width) => new()
        {
            Color = color.Skia,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}

using SkiaSharp;

namespace Brimola.Content.Panels;

/// <summary>What a <see cref="Sketch"/> draws with: a colour (a <see cref="Color"/> or 0xRRGGBB), or a fade from top to bottom.</summary>
public readonly record struct Ink(Color Color)
{
    /// <summary>Wipes out what it is drawn over.</summary>
    public static readonly Ink Eraser = new(Color.White) { Erases = true };

    public float Blur { get; init; }

    /// <summary>Above zero, only the outline of the shape is drawn, this wide.</summary>
    public float Stroke { get; init; }

    bool Erases { get; init; }

    (Color To, float Top, float Bottom)? Fading { get; init; }

    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(int rgb) => Of(rgb);

    public static Ink Of(int rgb, float alpha = 1) => new(Color.Hex((uint)rgb).WithAlpha(alpha));

    public static Ink Fade(Ink upper, float top, Ink lower, float bottom) => upper with { Fading = (lower.Color, top, bottom) };

    internal SKPaint ToPaint()
    {
        Color plain = Fading == null ? Color : Color.White;
        SKPaint paint = Stroke > 0 ? plain.Stroke(Stroke) : plain.Fill();
        if (Erases)
            paint.BlendMode = SKBlendMode.Clear;
        if (Blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        if (Fading is var (to, top, bottom))
        {
            SKColor[] colors = [Color.Skia, to.Skia];
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp);
        }
        return paint;
    }
}

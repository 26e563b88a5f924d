using Brimola.Content.Panels;
using SkiaSharp;

namespace Brimola.Content.Launcher;

/// <summary>The game's icon: the logo's first letter and its blossom on a sky-blue tile. The window and the downloads use it.</summary>
public static class GameIcon
{
    /// <summary>The side of the square it is drawn on; any other size is this one scaled.</summary>
    const float Side = 256;
    const float Margin = 8;
    const float Rounding = 56;
    const float Thickness = 30;
    const float LetterScale = 1.45f;
    const float LetterX = 86;
    const float Baseline = 200;

    /// <summary>The icon as RGBA pixels, <paramref name="size"/> pixels square.</summary>
    public static SKBitmap Paint(int size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, alpha));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Side);
        Draw(new Sketch(canvas));
        return bitmap;
    }

    /// <summary>The icon as a PNG file's bytes.</summary>
    public static byte[] Png(int size)
    {
        using SKBitmap bitmap = Paint(size);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void Draw(Sketch sketch)
    {
        const float tile = Side - 2 * Margin;
        sketch.Box(Margin, Margin + 4, tile, tile, Rounding, Ink.Of(0x1b3a78, 0.35f) with { Blur = 4 });
        sketch.Box(Margin, Margin, tile, tile, Rounding, Ink.Fade(0x8fd8ff, Margin, 0x3fa4f2, Side - Margin));
        sketch.Box(Margin + 6, Margin + 6, tile - 12, tile / 2, Rounding - 6, Ink.Fade(Ink.Of(0xffffff, 0.35f), Margin, Ink.Of(0xffffff, 0), Side / 2));

        var (path, light, dark) = Logo.Initial;
        sketch.At(LetterX, Baseline, LetterScale, letter =>
        {
            letter.At(0, 5, 1, shadow => shadow.Blob(path, Thickness + 26, Ink.Of(0x2b3a72)));
            letter.Blob(path, Thickness + 18, 0xffffff);
            letter.At(0, 3, 1, under => under.Line(path, Thickness, Color.Lerp(Ink.Of(dark).Color, Theme.Ink, 0.3f)));
            letter.Line(path, Thickness, Ink.Fade(light, -80, dark, 5));
            letter.At(-4, -5, 1, shine => shine.Line(path, 6, Ink.Fade(Ink.Of(0xffffff, 0.8f), -100, Ink.Of(0xffffff, 0), -25)));
        }, -6);
        sketch.At(196, 66, 1.5f, Logo.Blossom, degrees: 10);
    }
}

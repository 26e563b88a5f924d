using SkiaSharp;

namespace Brimola.Engine;

/// <summary>
/// A picture painted with Skia. It is painted when first drawn, so a run without a window never pays for it.
/// Texture coordinates run like the painting: (0, 0) is its top left corner.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    SKBitmap? bitmap;

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Smaller copies are made for distant views. An atlas that keeps growing is better off without.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>The pixels: RGBA bytes with premultiplied alpha, top row first.</summary>
    public SKBitmap Bitmap => bitmap ??= Paint();

    /// <summary>Rises with every <see cref="Repaint"/>, so that a renderer knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Paints over what is there.</summary>
    public void Repaint(Action<SKCanvas> more)
    {
        using var canvas = new SKCanvas(Bitmap);
        more(canvas);
        Version++;
    }

    /// <summary>
    /// Lets the pixels go, for a renderer that has copied them: they are painted anew if they are asked for again. A texture
    /// that has been painted over keeps them, since what was painted over it cannot be repeated.
    /// </summary>
    public void ReleasePixels()
    {
        if (Version > 0 || bitmap == null)
            return;
        bitmap.Dispose();
        bitmap = null;
    }

    /// <summary>Runs the painting on another canvas, which may be scaled.</summary>
    internal void PaintOn(SKCanvas canvas) => paint(canvas);

    SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }
}

namespace Brimola.Engine;

/// <summary>The window's size in pixels, which the host keeps up to date. Without a window it is 1280 × 720.</summary>
public static class Screen
{
    static int requestedWidth = int.MaxValue;

    /// <summary>The request is a measurement's, so no least width raises it.</summary>
    static bool isRequiredWidth;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels for a pixel at a display scale of 100 %: 2 on a display scaled to 200 %, whether in points or not.</summary>
    public static float DisplayScale { get; private set; } = 1;

    /// <summary>The scene is drawn at this share of the window's size and scaled up. Texts and the canvas stay sharp.</summary>
    public static float RenderScale => (float)RenderSizeAtLeast(0).Width / Width;

    /// <summary>
    /// The size in pixels at which the scene is drawn: the requested width, however narrow a share of the window that is,
    /// with both sides shrunk by one factor and cut to whole pixels. A least width raises it again, up to the window's own.
    /// </summary>
    public static (int Width, int Height) RenderSizeAtLeast(int leastWidth)
    {
        int width = Math.Min(isRequiredWidth ? requestedWidth : Math.Max(requestedWidth, leastWidth), Width);
        return (width, Math.Max((int)((long)Height * width / Width), 1));
    }

    /// <summary>Asks for the scene to be drawn at most this wide. The window keeps its size and shape.</summary>
    public static void RequestResolution(int width) => (requestedWidth, isRequiredWidth) = (Math.Max(width, 1), false);

    /// <summary>As <see cref="RequestResolution"/>, and no least width of the renderer's raises it again.</summary>
    public static void RequireResolution(int width) => (requestedWidth, isRequiredWidth) = (Math.Max(width, 1), true);

    public static void RequestFullResolution() => (requestedWidth, isRequiredWidth) = (int.MaxValue, false);

    public static void Resize(int width, int height, float displayScale = 1) =>
        (Width, Height, DisplayScale) = (Math.Max(width, 1), Math.Max(height, 1), displayScale > 0 ? displayScale : 1);
}

namespace Brimola.Engine;

/// <summary>The window's size in pixels, which the host keeps up to date. Without a window it is 1280 × 720.</summary>
public static class Screen
{
    const float LowestRenderScale = 0.5f;

    static int requestedWidth = int.MaxValue;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The scene is drawn at this share of the window's size and scaled up. Texts and the canvas stay sharp.</summary>
    public static float RenderScale => Math.Clamp((float)requestedWidth / Width, LowestRenderScale, 1);

    /// <summary>Asks for the scene to be drawn at most this wide. The window keeps its size and shape.</summary>
    public static void RequestResolution(int width) => requestedWidth = width;

    public static void RequestFullResolution() => requestedWidth = int.MaxValue;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}

namespace Brimola.Engine;

/// <summary>A view along its node's +z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera on the active node tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Node.FindTagged(MainTag)?.Get<Camera>();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>The part of the window that it fills, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;
}

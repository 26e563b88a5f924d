namespace Brimola.Engine;

/// <summary>A view along its node's +z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> Switched = [];

    /// <summary>The camera on the active node tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Node.FindTagged(MainTag)?.Get<Camera>();

    /// <summary>The cameras that draw, by rising <see cref="Order"/>.</summary>
    public static IReadOnlyList<Camera> Running => Switched;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>The part of the window that it fills, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A camera of higher order draws over one of lower.</summary>
    public int Order { get; init; }

    /// <summary>The layers that it sees, one bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Leaves out more than the layers do, such as the figure that the camera is inside of.</summary>
    public Predicate<Renderer>? Hides { get; set; }

    /// <summary>A plain backdrop in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Draws into this texture instead of the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Width over height of its picture.</summary>
    public float Aspect => Target is { } target
        ? (float)target.Width / target.Height
        : Viewport.Width * Screen.Width / (Viewport.Height * Screen.Height);

    /// <summary>What it sees from where it stands now.</summary>
    public View View => new(this, Near);

    /// <summary>
    /// The same, but with the near plane this far ahead, which nothing in view may come nearer than. A depth buffer that is
    /// fine only near 0 is as fine everywhere in proportion to it.
    /// </summary>
    public View ViewWithNear(float near) => new(this, Math.Clamp(near, Near, Far / 2));

    /// <summary>The pixel (from the bottom left) at which a world point shows, and in z its depth: negative behind the camera.</summary>
    public Vector3 ToScreenPoint(Vector3 world) => View.ToScreenPoint(world);

    /// <summary>The direction from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        Vector2 fromCenter = (pixel / Screen.Size - Viewport.Min) / Viewport.Size * 2 - Vector2.One;
        return Node.ToWorldDirection(new Vector3(fromCenter / Lens, 1).Normalized);
    }

    /// <summary>The projection's magnification across and up.</summary>
    internal Vector2 Lens => new Vector2((Mirrored ? -1 : 1) / Aspect, 1) / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    protected override void OnEnable() => Switched.Insert(Switched.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Switched.Remove(this);
}

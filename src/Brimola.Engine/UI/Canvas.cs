using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>
/// The root of a tree of <see cref="Widget"/>s, drawn over the scene. It fills the window and is scaled so that it is always at
/// least <see cref="DesignSize"/> canvas units large.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Running = [];

    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>A higher one draws over a lower one and gets the pointer first.</summary>
    public int Order { get; init; }

    internal static ReadOnlySpan<Canvas> BackToFront => CollectionsMarshal.AsSpan(Running);

    protected override void OnEnable()
    {
        Node.GetOrAdd<Widget>();
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Running.Remove(this);
}

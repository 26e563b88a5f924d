namespace Brimola.Engine;

/// <summary>Places the children of its widget, just before they are drawn or asked where they are.</summary>
interface IArranger
{
    void Arrange(Widget widget);
}

/// <summary>
/// A node's rectangle on the canvas, in canvas units with y up. It fills its parent until told otherwise.
/// The node's local scale and its turn about z apply about the <see cref="Pivot"/>.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>The anchors are shares of the parent's rectangle, from its bottom left corner.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The origin of the widget's own space, as a share of its rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// Added to the span between the anchors. Under a <see cref="Layout"/> it is the size, and 0 takes the room there is.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot. It is the node's local position, and has no effect under a <see cref="Layout"/>.</summary>
    public Vector2 Offset
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Its share of the free room of a <see cref="Layout"/>.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Keeps to its anchors although its parent has a <see cref="Layout"/>.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades this widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Its own graphics and what lies under it are neither drawn nor hit outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Bounds => Solved().Area;

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenBounds => Solved().ScreenArea;

    // These three hold as of the last Place.
    internal Rect Area { get; private set; }

    internal Matrix3x2 ToScreenMatrix { get; private set; }

    internal Rect ScreenArea
    {
        get
        {
            var (x, y) = (new Vector2(ToScreenMatrix.M11, ToScreenMatrix.M12), new Vector2(ToScreenMatrix.M21, ToScreenMatrix.M22));
            Vector2 reach = (Vector2.Abs(x) * Area.Width + Vector2.Abs(y) * Area.Height) / 2;
            Vector2 centre = Vector2.Transform(Area.Center, ToScreenMatrix);
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    /// <summary>The place that the parent's layout gave it.</summary>
    internal Rect Slot { get; set; }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Solved().ToScreenMatrix);

    /// <summary>A screen point in the widget's own space; zero while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(Solved().ToScreenMatrix, out Matrix3x2 inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screen) => Solved().Covers(screen);

    internal bool Covers(Vector2 screen) =>
        Matrix3x2.Invert(ToScreenMatrix, out Matrix3x2 inverse) && Area.Contains(Vector2.Transform(screen, inverse));

    /// <summary>Works out the rectangle inside a parent that has been placed, and arranges the children.</summary>
    internal void Place(Widget? parent)
    {
        var (size, origin) = parent == null ? (Canvas.Size, Canvas.Size * Pivot) : FitInto(parent);
        Area = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

        Matrix3x2 local = Matrix3x2.CreateScale(Node.LocalScale.X, Node.LocalScale.Y);
        if (Node.LocalRotation is { Z: not 0 } turn)
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation = origin;
        ToScreenMatrix = local * (parent == null ? Matrix3x2.CreateScale(Canvas.Scale) : parent.ToScreenMatrix);
        Get<IArranger>()?.Arrange(this);
    }

    (Vector2 Size, Vector2 Origin) FitInto(Widget parent)
    {
        if (!Floats && Node.Parent == parent.Node && parent.Get<Layout>() != null)
            return (Slot.Size, Slot.Min + Slot.Size * Pivot);

        Vector2 span = parent.Area.Size * (AnchorMax - AnchorMin);
        Vector2 size = Vector2.Max(span + Size, Vector2.Zero);
        if (Get<Layout>() is { FitsContent: true } layout)
            size.Y = layout.HeightFor(size.X);
        return (size, parent.Area.Min + parent.Area.Size * AnchorMin + span * Pivot + Offset);
    }

    Widget Solved()
    {
        Place(Node.Parent?.GetInParents<Widget>()?.Solved());
        return this;
    }
}

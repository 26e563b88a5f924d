namespace Brimola.Engine;

/// <summary>
/// Something drawn in a <see cref="Widget"/>'s rectangle. Those of one node draw in the order added, under its children.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops here, even where nothing is seen, and goes to the nearest handler on this node or above it.</summary>
    public bool BlocksPointer { get; set; }

    public Widget Widget => Node.GetOrAdd<Widget>();

    protected override void OnCreate() => Node.GetOrAdd<Widget>();

    internal abstract void Draw(CanvasDrawList list, Rect area);
}

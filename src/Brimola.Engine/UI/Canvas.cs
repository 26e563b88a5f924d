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

    /// <summary>
    /// Below this many pixels at a display scale of 100 % Latin letters are hard to read and ideographs lose their strokes.
    /// In a small window a text is as large as its box allows, up to this.
    /// </summary>
    public const float LeastTextPixels = 11;

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>A text size in canvas units, raised so that it comes out no smaller on screen than <see cref="LeastTextPixels"/>.</summary>
    public static float Legible(float size) => MathF.Max(size, LeastTextPixels * Screen.DisplayScale / Scale);

    /// <summary>A higher one draws over a lower one and gets the pointer first.</summary>
    public int Order { get; init; }

    internal static ReadOnlySpan<Canvas> BackToFront => CollectionsMarshal.AsSpan(Running);

    /// <summary>Whether one object on a canvas is drawn after another, and so over it.</summary>
    internal static bool DrawsOver(Node node, Node other)
    {
        int canvas = Running.IndexOf(node.GetInParents<Canvas>()!), otherCanvas = Running.IndexOf(other.GetInParents<Canvas>()!);
        if (canvas != otherCanvas)
            return canvas > otherCanvas;
        List<Node> line = Lineage(node), otherLine = Lineage(other);
        int depth = 0;
        while (depth < line.Count && depth < otherLine.Count && ReferenceEquals(line[depth], otherLine[depth]))
            depth++;
        // Children are drawn over their parent.
        if (depth == line.Count || depth == otherLine.Count)
            return line.Count > otherLine.Count;
        return SiblingIndex(line[depth]) > SiblingIndex(otherLine[depth]);
    }

    /// <summary>From the root down to the object.</summary>
    static List<Node> Lineage(Node node)
    {
        List<Node> line = [];
        for (Node? step = node; step != null; step = step.Parent)
            line.Insert(0, step);
        return line;
    }

    static int SiblingIndex(Node node)
    {
        ReadOnlySpan<Node> siblings = node.Parent!.Children;
        for (int i = 0; i < siblings.Length; i++)
        {
            if (ReferenceEquals(siblings[i], node))
                return i;
        }
        return -1;
    }

    protected override void OnEnable()
    {
        Node.GetOrAdd<Widget>();
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Running.Remove(this);
}

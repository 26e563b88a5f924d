namespace Brimola.Game;

/// <summary>A part of the screen, judged by where the fingers are now rather than by the event at hand.</summary>
/// <param name="holds">Whether an x lies in the zone, given the x of the split line.</param>
public sealed class TouchZone(Func<float, float, bool> holds)
{
    /// <summary>The share of the screen's width that belongs to the move stick.</summary>
    public const float Split = 0.4f;

    public static readonly TouchZone Left = new(static (x, split) => x < split);
    public static readonly TouchZone Right = new(static (x, split) => x >= split);

    /// <summary><see cref="Right"/> without the split line itself.</summary>
    public static readonly TouchZone BeyondSplit = new(static (x, split) => x > split);

    public bool IsTouched => Contains(Point);

    /// <summary>The second finger if it is in the zone, else the first if it is, else the pointer.</summary>
    public Vector2 Point => Input.Touches switch
    {
        [_, var second, ..] when Contains(second.Position) => second.Position,
        [var first, _, ..] when Contains(first.Position) => first.Position,
        _ => Input.PointerPosition,
    };

    bool Contains(Vector2 point) => holds(point.X, Split * Screen.Width);
}

/*
 * Turns boxes in grid space into inclusive tile ranges and combines them edge by edge. A range
 * with an upper end below its lower one is empty: Holds and Tiles find nothing in it.
 */
namespace Brimola.Engine;

/// <summary>A block of tiles, both ends included.</summary>
internal readonly record struct TileSpan(int Left, int Bottom, int Right, int Top)
{
    /// <summary>The tiles within <paramref name="margin"/> cells of a box in grid space.</summary>
    public static TileSpan Around(Bounds box, float margin)
    {
        var (min, max) = box.Grown(margin);
        return new(NavGrid.TileOf(min.X), NavGrid.TileOf(min.Z), NavGrid.TileOf(max.X), NavGrid.TileOf(max.Z));
    }

    /// <summary>
    /// Takes in the gap too: columns 0 to 1 and 4 to 5 give 0 to 5.
    /// </summary>
    public static TileSpan Union(TileSpan a, TileSpan b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));

    /// <summary>
    /// Spans that lie apart give an empty one: columns 0 to 2 within 5 to 7 become 5 to 2.
    /// </summary>
    public TileSpan Within(TileSpan other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public bool Holds(int column, int row) => column >= Left && column <= Right && row >= Bottom && row <= Top;

    public IEnumerable<(int Column, int Row)> Tiles()
    {
        for (int row = Bottom; row <= Top; row++)
        {
            for (int column = Left; column <= Right; column++)
                yield return (column, row);
        }
    }
}

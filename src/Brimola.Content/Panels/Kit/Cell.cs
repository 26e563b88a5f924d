namespace Brimola.Content.Panels;

/// <summary>
/// A part of a parent's rectangle, whatever its size. Cutting cells up lays out rows and grids of objects that must all be direct
/// children of their panel, because the rules find them by path.
/// </summary>
/// <example><code>
/// var (footer, body) = Ui.DialogBody.CutBottom(Theme.ButtonHeight);
/// Cell[] cells = body.Grid(columns: 3, rows: 4);
/// panel.AddButton("Button7", "Rain").In(cells[6]);
/// </code></example>
public readonly record struct Cell
{
    // Each edge is a share of the parent (x) plus canvas units (y).
    internal Vector2 Left { get; private init; }
    internal Vector2 Right { get; private init; }
    internal Vector2 Bottom { get; private init; }
    internal Vector2 Top { get; private init; }

    public static Cell All => new() { Right = Vector2.UnitX, Top = Vector2.UnitX };

    public Cell Inset(float all) => Inset(all, all);

    public Cell Inset(float x, float y) => Inset(x, y, x, y);

    public Cell Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new() { Left = Left + Units(left), Top = Top - Units(top), Right = Right - Units(right), Bottom = Bottom + Units(bottom) };

    public (Cell Strip, Cell Others) CutTop(float height, float gap = Theme.Gap) =>
        (this with { Bottom = Top - Units(height) }, Inset(top: height + gap));

    public (Cell Strip, Cell Others) CutBottom(float height, float gap = Theme.Gap) =>
        (this with { Top = Bottom + Units(height) }, Inset(bottom: height + gap));

    public (Cell Strip, Cell Others) CutLeft(float width, float gap = Theme.Gap) =>
        (this with { Right = Left + Units(width) }, Inset(left: width + gap));

    public (Cell Strip, Cell Others) CutRight(float width, float gap = Theme.Gap) =>
        (this with { Left = Right - Units(width) }, Inset(right: width + gap));

    /// <summary>A cell of that size in the middle of this one.</summary>
    public Cell Middle(float width, float height)
    {
        Vector2 left = (Left + Right - Units(width)) / 2, bottom = (Bottom + Top - Units(height)) / 2;
        return new Cell { Left = left, Right = left + Units(width), Bottom = bottom, Top = bottom + Units(height) };
    }

    /// <summary>A band of that height across the middle of this cell.</summary>
    public Cell MiddleBand(float height) => Middle(0, height) with { Left = Left, Right = Right };

    /// <summary>Equal columns, from the left.</summary>
    public Cell[] Columns(int count, float gap = Theme.Gap) => Grid(count, 1, gap);

    /// <summary>Equal rows, from the top.</summary>
    public Cell[] Rows(int count, float gap = Theme.Gap) => Grid(1, count, gap);

    /// <summary>Equal cells in reading order.</summary>
    public Cell[] Grid(int columns, int rows, float gap = Theme.Gap)
    {
        Vector2 across = (Right - Left + Units(gap)) / columns, down = (Top - Bottom + Units(gap)) / rows;
        var cells = new Cell[columns * rows];
        for (int i = 0; i < cells.Length; i++)
        {
            Vector2 left = Left + across * (i % columns), top = Top - down * (i / columns);
            cells[i] = new Cell { Left = left, Right = left + across - Units(gap), Top = top, Bottom = top - down + Units(gap) };
        }
        return cells;
    }

    /// <summary>From this cell's top left corner to the bottom right corner of another.</summary>
    public Cell To(Cell last) => this with { Right = last.Right, Bottom = last.Bottom };

    static Vector2 Units(float length) => new(0, length);
}

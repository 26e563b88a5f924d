namespace Brimola.Engine;

/// <summary>One square of the bake, as columns of cells with a border around them wide enough to see the walls next door.</summary>
internal sealed class Tile
{
    /// <param name="regions">The regions that reach into the tile, in grid space.</param>
    public Tile(int column, int row, NavRegion[] regions, float agentRadius)
    {
        Regions = regions;
        Stride = regions.All(region => region.Coarse) ? 2 : 1;

        // A wall fills every column it touches, which already keeps walkers half a column away on average.
        Border = Math.Max(1, (int)MathF.Round(agentRadius / (NavGrid.CellSize * Stride) - 0.5f));
        Side = NavGrid.TileCells / Stride + 2 * Border;
        Origin = new Vector2(column, row) * NavGrid.TileCells - new Vector2(Border * Stride);
    }

    public NavRegion[] Regions { get; }

    /// <summary>The indices of the faces that may touch the tile.</summary>
    public List<int> Faces { get; } = [];

    /// <summary>The width of a column, in grid cells.</summary>
    public int Stride { get; }

    /// <summary>The walker's radius, in columns.</summary>
    public int Border { get; }

    /// <summary>The number of columns along each side, with both borders.</summary>
    public int Side { get; }

    public Vector2 Origin { get; }

    public Vector2 ToPlan(float x, float z) => Origin + new Vector2(x, z) * Stride;

    public Vector3 ToColumns(Vector3 grid) => new((grid.X - Origin.X) / Stride, grid.Y, (grid.Z - Origin.Y) / Stride);
}

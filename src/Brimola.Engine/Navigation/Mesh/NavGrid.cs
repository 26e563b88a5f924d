namespace Brimola.Engine;

/// <summary>
/// The horizontal grid that every mesh is cut from. In grid space x and z count cells while heights stay in metres, so the mesh's
/// vertices are whole numbers and can be compared exactly.
/// </summary>
internal static class NavGrid
{
    public const float CellSize = 0.1f;

    /// <summary>The side, in cells, of the squares that are baked independently. No patch spans two of them.</summary>
    public const int TileCells = 1 << TileShift;

    const int TileShift = 7;

    // Walls stand at round coordinates. Keeping the grid lines off those stops rounding from deciding which cell a wall is in.
    const float Origin = 0.047f;

    public static int TileOf(float cell) => (int)MathF.Floor(cell) >> TileShift;

    public static Vector3 ToGrid(Vector3 world) => new((world.X - Origin) / CellSize, world.Y, (world.Z - Origin) / CellSize);

    public static Bounds ToGrid(Bounds world) => new(ToGrid(world.Min), ToGrid(world.Max));

    public static Vector2 ToPlan(Vector3 world) => new((world.X - Origin) / CellSize, (world.Z - Origin) / CellSize);

    public static Vector3 ToWorld(Vector2 plan, float height) => new(plan.X * CellSize + Origin, height, plan.Y * CellSize + Origin);
}

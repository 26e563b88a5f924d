namespace Brimola.Engine;

/// <summary>A plane rectangle of floor, anywhere on which a walker may stand. Its outline is in grid space, seen from above.</summary>
/// <param name="Height">The floor's height at <paramref name="Min"/>.</param>
/// <param name="Slope">The rise in metres per cell along x and z.</param>
internal readonly record struct Patch(Vector2 Min, Vector2 Max, float Height, Vector2 Slope)
{
    public bool IsLevel => Slope == Vector2.Zero;

    public float HeightAt(Vector2 plan) => Height + Vector2.Dot(plan - Min, Slope);

    public Vector3 PointAt(Vector2 plan) => NavGrid.ToWorld(plan, HeightAt(plan));

    /// <summary>The nearest position that is at least <paramref name="margin"/> cells inside the outline.</summary>
    public Vector2 Clamp(Vector2 plan, float margin = 0) =>
        Vector2.ClampNative(plan, Min + new Vector2(margin), Max - new Vector2(margin));
}

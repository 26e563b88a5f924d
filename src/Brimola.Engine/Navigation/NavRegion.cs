namespace Brimola.Engine;

/// <summary>A box of the world in which floors are baked.</summary>
/// <param name="Coarse">
/// Bakes in cells of 0.2 m instead of 0.1 m: four times as fast, but gaps under 1.2 m may close. Meant for open surroundings.
/// Where a fine and a coarse region overlap, the fine one holds.
/// </param>
public readonly record struct NavRegion(Bounds Bounds, bool Coarse = false);

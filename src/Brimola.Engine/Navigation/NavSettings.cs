namespace Brimola.Engine;

/// <summary>Where a navigation mesh is baked, and for how large a walker.</summary>
public sealed record NavSettings
{
    /// <summary>The boxes in which floors count. They may overlap, and floors join up across them.</summary>
    public required IReadOnlyList<NavRegion> Regions { get; init; }

    /// <summary>
    /// Points on the floor. Only what can be walked to from one of them is kept, which drops desk tops and roofs without stairs.
    /// With no seeds every floor is kept.
    /// </summary>
    public IReadOnlyList<Vector3> Seeds { get; init; } = [];

    /// <summary>The distance kept from walls, give or take half a cell.</summary>
    public float AgentRadius { get; init; } = 0.25f;

    public float AgentHeight { get; init; } = 1.6f;

    public float StepHeight { get; init; } = 0.35f;

    /// <summary>The steepest floor, in degrees.</summary>
    public float MaxSlope { get; init; } = 46;

    /// <summary>Ground at or below this height is under water, and nobody who walks back onto the floors crosses it.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;
}

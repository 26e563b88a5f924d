namespace Brimola.Engine;

/// <summary>Everything within a radius of a segment: a capsule, a sphere or a point.</summary>
readonly record struct Pill(Vector3 From, Vector3 To, float Radius)
{
    public Bounds Bounds => new Bounds(From, From).Including(To).Grown(Radius);

    public static Pill Ball(Vector3 center, float radius) => new(center, center, radius);

    public Pill Shifted(Vector3 offset) => new(From + offset, To + offset, Radius);

    /// <summary>The box that holds it all along a motion.</summary>
    public Bounds BoundsAlong(Vector3 motion) => Bounds.Including(Shifted(motion).Bounds);
}

/// <summary>How a shape lies to a surface: a negative distance is an overlap, and the normal leaves the surface.</summary>
readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Where a motion meets a surface, as a fraction of the motion.</summary>
readonly record struct Impact(float Fraction, Vector3 Point, Vector3 Normal);

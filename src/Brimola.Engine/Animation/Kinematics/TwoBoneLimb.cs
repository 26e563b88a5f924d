namespace Brimola.Engine;

/// <summary>An arm or a leg as two bones and a hinge, described by its rest pose.</summary>
/// <param name="Upper">From the shoulder or hip to the hinge.</param>
/// <param name="Lower">From the hinge to the wrist or ankle.</param>
/// <param name="Hinge">The way the elbow or knee points when it bends.</param>
public readonly record struct TwoBoneLimb(Vector3 Upper, Vector3 Lower, Vector3 Hinge)
{
    /// <summary>The rotations of both bones that bring the limb's end as near as it can come to a point.</summary>
    /// <param name="reach">From the shoulder or hip to the point.</param>
    /// <param name="hingeToward">Roughly where the elbow or knee should point.</param>
    public (Quaternion Upper, Quaternion Lower) Solve(Vector3 reach, Vector3 hingeToward)
    {
        var (upper, lower) = (Upper.Length(), Lower.Length());
        var along = reach.LengthSquared() > 1e-10f ? Vector3.Normalize(reach) : Upper / upper;
        var distance = Math.Clamp(reach.Length(), MathF.Abs(upper - lower) + 1e-3f, upper + lower);
        var outward = Across(along, hingeToward);

        var toHinge = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var hinge = along * toHinge + outward * MathF.Sqrt(MathF.Max(upper * upper - toHinge * toHinge, 0));
        var axis = Vector3.Cross(along, outward);
        return (Aim(Upper, hinge, axis), Aim(Lower, along * distance - hinge, axis));
    }

    /// <summary>The rotation that lays a bone along a direction with its hinge axis on the given one.</summary>
    Quaternion Aim(Vector3 bone, Vector3 direction, Vector3 axis) =>
        Quaternion.LookAlong(direction, axis) * Quaternion.LookAlong(bone, Vector3.Cross(bone, Hinge)).Inverted;

    /// <summary>The unit vector at right angles to a direction that comes nearest to a hint.</summary>
    static Vector3 Across(Vector3 direction, Vector3 hint)
    {
        var across = hint.OnPlane(direction);
        if (across.LengthSquared() < 1e-8f)
            across = Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(across);
    }
}

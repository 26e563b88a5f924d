namespace Brimola.Engine;

/// <summary>The three nodes of one arm or leg, and the goal that it has for this pose.</summary>
/// <param name="hinge">The way the elbow or knee points at rest.</param>
/// <param name="pointForward">Turns the hand or foot from its rest to pointing along +z, flat side down.</param>
sealed class LimbChain(Node upper, Node lower, Node end, Vector3 hinge, Quaternion pointForward)
{
    public (Vector3 Value, float Weight)? Position { get; set; }

    public (Quaternion Value, float Weight)? Rotation { get; set; }

    public Vector3 EndPosition => end.Position;

    public void Solve(bool keepsEndLevel)
    {
        if (Position is { Weight: > 0 } position)
            Reach(Maths.Lerp(end.Position, position.Value, position.Weight), keepsEndLevel);
        if (Rotation is { Weight: > 0 } rotation)
            end.Rotation = Maths.Slerp(end.Rotation, rotation.Value * pointForward, rotation.Weight);
    }

    void Reach(Vector3 point, bool keepsEndLevel)
    {
        var (root, endRotation) = (upper.Position, end.Rotation);
        var limb = new TwoBoneLimb(
            upper.ToLocalDirection(lower.Position - root), lower.ToLocalDirection(end.Position - lower.Position), hinge);

        // The hinge swings along with the limb, so that it keeps to the side on which the clip had it.
        var along = (end.Position - root).Normalized;
        var hingeToward = Quaternion.Between(along, point - root) * upper.ToWorldDirection(hinge).OnPlane(along);
        (upper.Rotation, lower.Rotation) = limb.Solve(point - root, hingeToward);
        if (keepsEndLevel)
            end.Rotation = endRotation;
    }
}

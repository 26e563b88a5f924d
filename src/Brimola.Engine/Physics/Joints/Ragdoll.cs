namespace Brimola.Engine;

/// <summary>The loose bodies that hang together with one that is held, for moving them as a whole.</summary>
sealed class Ragdoll
{
    const int Headings = 8;
    const float SnagStrain = 0.04f;
    const float SlipSeconds = 0.4f;

    // From trailing on the ground to standing up, in degrees.
    static readonly float[] Pitches = [15, 0, -25, -60];

    readonly List<Rigidbody> bodies;

    public Ragdoll(Rigidbody held)
    {
        bodies = [held];
        for (int i = 0; i < bodies.Count; i++)
        {
            foreach (Joint joint in bodies[i].Joints)
            {
                if (joint.OtherEnd(bodies[i]) is { IsDynamic: true } next && !bodies.Contains(next))
                    bodies.Add(next);
            }
        }
    }

    public bool IsSlipping => bodies[0].Loose is { IsSlipping: true };

    public void Shift(Vector3 offset) => Warp(Vector3.Zero, Quaternion.Identity, offset);

    /// <summary>A hand cannot be held back, so a limb caught on a door frame slips through it rather than being torn off.</summary>
    public void SlipIfSnagged()
    {
        if (!bodies.Exists(static body => body.Joints.Exists(static joint => joint.Strain > SnagStrain)))
            return;
        foreach (Rigidbody body in bodies)
            body.Loose?.SlipThroughWalls(SlipSeconds);
    }

    /// <summary>
    /// If a floor or a wall runs between the grip and a limb, turns the whole about the grip until none does,
    /// as nearly towards a heading as it can. Limbs on both sides of a floor would fight each other for ever.
    /// </summary>
    public void SwingClear(Vector3 grip, float heading)
    {
        Vector3[] limbs = [.. bodies.SelectMany(body => body.Loose?.Solids ?? []).Select(solid => ReachTo(solid.Shape, grip))];
        if (limbs.Length == 0)
            return;
        Bounds area = Pill.Ball(grip, limbs.Max(limb => limb.Length())).Bounds;
        List<Collider> walls = BroadPhase.Collect(area, Physics.AllLayers, [], solidOnly: true, fixedOnly: true);
        walls.RemoveAll(wall => wall is CharacterController);

        int Blocked(Quaternion turn) => limbs.Count(limb => walls.Exists(wall => wall.Cast(grip, 0, turn * limb, out _)));
        Quaternion best = TurnsOf(limbs.Aggregate(Vector3.Add), heading).MinBy(Blocked);
        if (!best.IsIdentity)
            Warp(grip, best, Vector3.Zero);
    }

    static Vector3 ReachTo(in Convex limb, Vector3 grip) => limb.Center - grip + (limb.Center - grip).Normalized * limb.InnerRadius;

    /// <summary>The turns to try, the most welcome first.</summary>
    static IEnumerable<Quaternion> TurnsOf(Vector3 direction, float heading)
    {
        yield return Quaternion.Identity;
        foreach (float pitch in Pitches)
        {
            for (int i = 1; i <= Headings; i++)
            {
                float aside = 360f / Headings * (i / 2) * (i % 2 == 0 ? 1 : -1);
                yield return Quaternion.Between(direction, Quaternion.Euler(pitch, heading + aside, 0) * Vector3.Forward);
            }
        }
    }

    void Warp(Vector3 pivot, Quaternion turn, Vector3 offset)
    {
        foreach (Rigidbody body in bodies)
            body.Pose.Warp(pivot + turn * (body.Pose.Position - pivot) + offset, Quaternion.Normalize(turn * body.Pose.Rotation));
        BodyPose.ShowAll(1);
    }
}

namespace Brimola.Engine;

/// <summary>
/// Adjusts a figure's animated pose, in world space: first the body moves, then trunk and head turn, then the limbs reach.
/// A later request of the same kind replaces an earlier one.
/// </summary>
public sealed class InverseKinematics
{
    /// <summary>Where <see cref="BodyPosition"/> lies from the hips, in their own space: the small of the back.</summary>
    public static readonly Vector3 BodyCentre = new(0, 0.18f, -0.105f);

    const float WidestLook = 180;
    const float NarrowestLook = 70;

    readonly Node[] bones;
    readonly LimbChain[] limbs;
    Vector3? body;
    (Vector3 Point, LookWeights Weights) look;

    internal InverseKinematics(Node root, HumanRig rig)
    {
        bones = rig.FindBones(root);
        limbs =
        [
            Chain(HumanBone.LeftUpperLeg, Vector3.Forward, 0),
            Chain(HumanBone.RightUpperLeg, Vector3.Forward, 0),
            Chain(HumanBone.LeftUpperArm, Vector3.Back, 90),
            Chain(HumanBone.RightUpperArm, Vector3.Back, -90),
        ];
    }

    /// <summary>The middle of the body: as animated, until set.</summary>
    public Vector3 BodyPosition
    {
        get => body ?? AnimatedBodyPosition;
        set => body = value;
    }

    Vector3 AnimatedBodyPosition => this[HumanBone.Hips].ToWorldPoint(BodyCentre);

    public Node this[HumanBone bone] => bones[(int)bone];

    /// <summary>Where a wrist or ankle is to go: as animated, until <see cref="Reach"/> is called.</summary>
    public Vector3 PositionOf(Limb limb) => limbs[(int)limb].Position?.Value ?? limbs[(int)limb].EndPosition;

    public void Reach(Limb limb, Vector3 point, float weight = 1) => limbs[(int)limb].Position = (point, weight);

    /// <summary>Turns a hand or foot. Unrotated, fingers or toes point along +z with the palm or sole down.</summary>
    public void Turn(Limb limb, Quaternion rotation, float weight = 1) => limbs[(int)limb].Rotation = (rotation, weight);

    public void LookAt(Vector3 point, LookWeights weights) => look = (point, weights);

    internal void Begin()
    {
        (body, look) = (null, default);
        foreach (var limb in limbs)
            (limb.Position, limb.Rotation) = (null, null);
    }

    internal void Solve()
    {
        if (body is { } wanted)
            this[HumanBone.Hips].Position += wanted - AnimatedBodyPosition;
        if (look.Weights.Overall > 0)
            Look(look.Point, look.Weights);
        for (var limb = Limb.LeftFoot; limb <= Limb.RightHand; limb++)
            limbs[(int)limb].Solve(keepsEndLevel: limb <= Limb.RightFoot);
    }

    void Look(Vector3 point, LookWeights weights)
    {
        var head = this[HumanBone.Head];
        var toPoint = (point - head.Position).Normalized;
        if (toPoint == Vector3.Zero)
            return;

        // Going by heading and pitch keeps the head upright, where the shortest turn would tip it sideways.
        var wanted = Quaternion.LookAlong(toPoint) * Quaternion.LookAlong(head.Forward).Inverted;
        var turn = Maths.TurnTowards(Quaternion.Identity, wanted, Maths.Lerp(WidestLook, NarrowestLook, weights.Clamp));
        var headShare = (1 - weights.Body) * (weights.Head + (1 - weights.Head) * weights.Eyes / 2);
        Share(turn, weights.Overall * weights.Body, HumanBone.Spine, HumanBone.Chest);
        Share(turn, weights.Overall * headShare, HumanBone.Neck, HumanBone.Head);
    }

    void Share(Quaternion turn, float share, HumanBone first, HumanBone second)
    {
        var half = Maths.Slerp(Quaternion.Identity, turn, share / 2);
        this[first].Rotation = half * this[first].Rotation;
        this[second].Rotation = half * this[second].Rotation;
    }

    LimbChain Chain(HumanBone upper, Vector3 hinge, float yawToForward) =>
        new(this[upper], this[upper + 1], this[upper + 2], hinge, Quaternion.Yaw(yawToForward));
}

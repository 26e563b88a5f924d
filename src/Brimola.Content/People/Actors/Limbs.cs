using Brimola.Game;
using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People;

/// <summary>Gives a skeleton its colliders, and the bodies and joints of a ragdoll. A hit is told by the name of the bone.</summary>
internal static class Limbs
{
    /// <param name="Hinge">The axis about which the limb bends furthest, from the least to the most degrees.</param>
    /// <param name="Swing">How far it gives in the other directions.</param>
    private sealed record Limb(
        HumanBone Bone, HumanBone? Parent, float Mass, Func<Collider> Shape, Vector3 Hinge, float Min, float Max, float Swing);

    private static readonly Limb[] All =
    [
        new(HumanBone.Hips, null, 10, () => Trunk(0, 0.2f), Vector3.Right, 0, 0, 0),
        new(HumanBone.Spine, HumanBone.Hips, 10, () => Trunk(0.185f, 0.37f), Vector3.Right, -15, 35, 15),
        new(HumanBone.Head, HumanBone.Spine, 4, () => new SphereCollider { Center = SkullCentre - HeadBone, Radius = 0.18f },
            Vector3.Right, -25, 30, 25),
        .. Side.Both.SelectMany(LimbsOf),
    ];

    /// <summary>Triggers that follow the animation: enough for a body that is swapped for another when it falls.</summary>
    public static void AddHitZones(Skeleton skeleton)
    {
        foreach (var limb in All)
            skeleton[limb.Bone].Add(limb.Shape()).IsTrigger = true;
    }

    /// <param name="loose">Falls at once; otherwise the animation holds it until the rules let go.</param>
    /// <returns>The body of the hips.</returns>
    public static Rigidbody AddRagdoll(Skeleton skeleton, bool loose)
    {
        foreach (var limb in All)
        {
            var bone = skeleton[limb.Bone];
            var collider = bone.Add(limb.Shape());
            collider.IsTrigger = !loose;

            // The rules never let go of this rig's ankles, so they stay a part of the shins.
            if (skeleton.Rig == Rigs.SideSuffix && limb.Bone is HumanBone.LeftFoot or HumanBone.RightFoot)
                continue;
            bone.Add(new Rigidbody { Mass = limb.Mass, IsKinematic = !loose, Drag = 0.3f, AngularDrag = 1.5f });
            if (limb.Parent is { } parent)
                bone.Add(JointOf(limb, skeleton[parent].Require<Rigidbody>()));
        }
        return skeleton[HumanBone.Hips].Require<Rigidbody>();
    }

    /// <summary>Fallen bodies are dragged by their "RightFoot"; this gives one to a rig that calls it otherwise.</summary>
    public static void AddDragHandle(Skeleton skeleton)
    {
        var handle = skeleton[HumanBone.RightFoot].AddChild(Rigs.Humanoid[HumanBone.RightFoot]);
        handle.Add(Rod(Vector3.Zero, Axis.Z, 0.1f, 0.04f));
        handle.Add(new Rigidbody { Mass = 2 });
        handle.Add(new FixedJoint { Partner = skeleton[HumanBone.RightLowerLeg].Require<Rigidbody>() });
    }

    /// <summary>
    /// What a kick hits with: more than the shoe, so that the shin counts at close quarters and a can on the ground is reached.
    /// It has the foot's name, by which the rules know a kick, and is no target for shots.
    /// </summary>
    public static void AddKickZone(Skeleton skeleton)
    {
        var foot = skeleton[HumanBone.RightFoot];
        var zone = foot.AddChild(foot.Name);
        zone.Layer = Layers.Triggers;
        zone.Add(new BoxCollider { Center = new(0, 0.1f, 0.05f), Size = new(0.24f, 0.5f, 0.3f), IsTrigger = true });
        zone.Add<attack>();
    }

    private static Limb[] LimbsOf(Side side) =>
    [
        new(side.UpperArm, HumanBone.Spine, 2, () => Rod(side.At(0.11f, 0, 0), Axis.X, 0.22f, 0.05f),
            Vector3.Back * side.Sign, -30, 85, 55),
        new(side.LowerArm, side.UpperArm, 2, () => Rod(side.At(0.15f, 0, 0), Axis.X, 0.3f, 0.045f), Vector3.Down * side.Sign, 0, 120, 5),
        new(side.UpperLeg, HumanBone.Hips, 5, () => Rod(Vector3.Down * 0.17f, Axis.Y, 0.34f, 0.064f), Vector3.Right, -80, 20, 28),
        new(side.LowerLeg, side.UpperLeg, 3, () => Rod(Vector3.Down * 0.15f, Axis.Y, 0.32f, 0.055f), Vector3.Right, 0, 120, 4),
        new(side.Foot, side.LowerLeg, 2, () => Rod(new(0, -0.025f, 0.045f), Axis.Z, 0.22f, 0.048f), Vector3.Right, -15, 30, 10),
    ];

    private static SwingJoint JointOf(Limb limb, Rigidbody parent) => new()
    {
        TwistAxis = limb.Hinge,
        SwingAxis = limb.Hinge.Y == 0 ? Vector3.Up : Vector3.Forward,
        TwistMin = limb.Min,
        TwistMax = limb.Max,
        Swing1 = limb.Swing,
        Swing2 = limb.Swing,
        Partner = parent,
    };

    private static BoxCollider Trunk(float middle, float height) =>
        new() { Center = Vector3.Up * middle, Size = new(2 * TorsoHalfWidth, height, 2 * TorsoHalfDepth) };

    private static CapsuleCollider Rod(Vector3 centre, Axis axis, float length, float radius) =>
        new() { Center = centre, Axis = axis, Height = length, Radius = radius };
}

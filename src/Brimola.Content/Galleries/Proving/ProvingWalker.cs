/*
 * Plays one fixed sequence as a routine started in OnStart: walk up to the chair, sit, try the
 * door handle, faint, get up. The routine moves the root node and sets animator parameters, while
 * two fields carry its progress to the frame callbacks: reach weighs the hand and gaze in
 * OnAnimatorIK, and risen blends the fallen pose into the animated one in OnLateUpdate. During the
 * faint SetLimp hands the body from the animator to physics, and GetUp takes it back.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>The figure of the <see cref="ProvingGround"/>: it climbs the stairs, sits, tries the door, faints and gets up again.</summary>
sealed class ProvingWalker(Skeleton skeleton) : Behaviour
{
    const float Pace = 0.8f, TurnRate = 360;

    /// <summary>From the wrist to the middle of what a hand holds.</summary>
    const float Palm = 0.07f;

    static readonly Vector3 CameraOffset = new(-1.6f, 1.7f, -4.8f);

    readonly NavPath path = new();
    Animator animator = null!;
    Node handle = null!;
    /// <summary>
    /// Runs from 0, hand free, to 1, hand on the handle. It changes linearly; OnAnimatorIK smooths
    /// it.
    /// </summary>
    float reach;
    (Vector3 Position, Quaternion Rotation)[] fallen = [];
    /// <summary>
    /// At 1 the animated pose is left alone. GetUp runs it from 0 to 1 after filling fallen.
    /// </summary>
    float risen = 1;

    /// <summary>What the figure is doing or has just finished.</summary>
    public string Doing { get; private set; } = "";

    protected override void OnStart()
    {
        animator = Require<Animator>();
        handle = Node.Require("/Ground/Door/Handle");
        StartRoutine(Prove());
    }

    protected override void OnAnimatorIK()
    {
        // The target is for the wrist, so it lies a palm's length behind the handle for the hand
        // itself to meet it.
        animator.IK.Reach(Limb.RightHand, handle.Position - Node.Forward * Palm + Vector3.Up * 0.03f, Maths.Smooth(reach));
        animator.IK.Turn(Limb.RightHand, Node.Rotation, Maths.Smooth(reach));
        animator.IK.LookAt(handle.Position, new LookWeights(Maths.Smooth(reach), 0.15f, 0.5f, 0.5f, 1));
    }

    protected override void OnLateUpdate()
    {
        // Runs after the animator has posed the bones, and before the hips are read, so the camera
        // follows the blended pose.
        if (risen < 1)
            EaseOutOfFall();
        var camera = Camera.Main!.Node;
        var hips = skeleton[HumanBone.Hips].Position;
        // Height comes from the root, not the hips, so sitting or falling does not make the camera
        // sink. It closes a share of 2 * Delta of the gap, about 3% per frame at 60 frames a
        // second.
        camera.Position = Maths.Lerp(camera.Position, hips.WithY(Node.Position.Y) + CameraOffset, 2 * Time.Delta);
        camera.Rotation = Quaternion.LookAlong(Vector3.Up * 0.8f - CameraOffset);
    }

    IEnumerator Prove()
    {
        var chair = Node.Require("/Ground/Chair");
        Doing = "climbing";
        // The goal is 0.3 in front of the chair and faces the same way as it does, so the figure
        // ends with its back to the seat.
        yield return WalkTo(chair.Position + chair.Forward * 0.3f, chair.Rotation);
        Require<FootPlanting>().Enabled = false;
        yield return SitOn(chair);
        // Stands 0.4 before the handle and 0.16 to its left, which brings the right hand in line.
        // The handle hangs about 1 above the floor, so the height is replaced by that of the
        // figure's feet.
        yield return WalkTo(handle.ToWorldPoint(new Vector3(-0.16f, 0, -0.4f)).WithY(Node.Position.Y), handle.Rotation);
        yield return TryTheHandle();
        yield return Faint();
        yield return GetUp();
        Doing = "standing";
    }

    IEnumerator WalkTo(Vector3 goal, Quaternion facing)
    {
        if (!Navigation.FindPath(Node.Position, goal, path))
            throw new InvalidOperationException($"No path leads to {goal}.");
        animator.Set(Anim.Speed, Pace);
        for (var corner = 1; corner < path.Count; corner++)
        {
            // Exact comparison ends the loop because MoveTowards stops on the corner instead of
            // passing it.
            while (Node.Position != path[corner])
            {
                // The direction is flattened so that the figure stays upright on the stairs.
                TurnToward(Quaternion.LookAlong((path[corner] - Node.Position).Flat));
                Node.Position = Maths.MoveTowards(Node.Position, path[corner], Pace * Time.Delta);
                yield return Wait.NextFrame;
            }
        }
        animator.Set(Anim.Speed, 0);
        while (Maths.Angle(Node.Rotation, facing) > 1)
        {
            TurnToward(facing);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator SitOn(Node chair)
    {
        const float Settling = 0.45f;
        // Kept so that standing up returns the root to the spot where the walk ended, and the next
        // path starts from there.
        var before = Node.Position;
        animator.Set(Anim.SitDown, true);
        yield return Over(Settling, t => Node.Position = Maths.Lerp(before, chair.Position, Maths.Smooth(t)));
        Doing = "sitting";
        yield return Wait.Seconds(2);
        animator.Set(Anim.SitDown, false);
        yield return Over(Settling, t => Node.Position = Maths.Lerp(chair.Position, before, Maths.Smooth(t)));
    }

    IEnumerator TryTheHandle()
    {
        yield return Over(0.6f, t => reach = t);
        Doing = "holding the handle";
        yield return Wait.Seconds(1.5f);
        yield return Over(0.4f, t => reach = 1 - t);
    }

    IEnumerator Faint()
    {
        Doing = "falling";
        var bodies = Node.GetAllInChildren<Rigidbody>();
        // Must come before the push, since a kinematic body does not respond to velocity.
        SetLimp(true);
        skeleton[HumanBone.Spine].Require<Rigidbody>().AddVelocity(Node.Forward * -4);
        yield return Wait.Seconds(1);
        // GetUp takes the lying pose as its starting point, so the ragdoll has to be at rest
        // first.
        yield return Wait.Until(() => bodies.TrueForAll(body => body.IsSleeping));
        Doing = "lying";
        yield return Wait.Seconds(1);
    }

    IEnumerator GetUp()
    {
        var hips = skeleton[HumanBone.Hips];
        // Moving the root carries the hips along, so their world pose is saved here and put back
        // once the root is placed.
        var (position, rotation) = (hips.Position, hips.Rotation);
        SetLimp(false);
        // Puts the root under the hips at its old height. If the hips' forward points up, the sign
        // is 1 and the figure heads opposite to the hips' up; if it points down, it heads along
        // it.
        Node.SetPose(position.WithY(Node.Position.Y), Quaternion.LookAlong(hips.Up.Flat * -MathF.Sign(hips.Forward.Y)));
        hips.SetPose(position, rotation);
        // Local poses depend on the parent, so they are recorded only after the root and hips have
        // their final places.
        fallen = Array.ConvertAll(skeleton.Bones, bone => (bone.LocalPosition, bone.LocalRotation));

        Doing = "getting up";
        animator.FadeTo(Anim.Bath);
        animator.Set(Anim.Bath, true);
        yield return Over(0.8f, t => risen = t);
        // Set before Bath is cleared, so the animator never sees both off in between.
        animator.Set(Anim.Crouch, true);
        animator.Set(Anim.Bath, false);
        animator.FadeTo(Anim.CrouchIdle, 0.6f);
        yield return Wait.Seconds(0.8f);
        animator.Set(Anim.Crouch, false);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// Animator and physics must not drive the bones together. While the animator does, the bodies
    /// are kinematic and their colliders mere triggers, which push nothing.
    /// </summary>
    void SetLimp(bool limp)
    {
        animator.Enabled = !limp;
        Node.GetAllInChildren<Rigidbody>().ForEach(body => body.IsKinematic = !limp);
        Node.GetAllInChildren<Collider>().ForEach(collider => collider.IsTrigger = !limp);
    }

    void EaseOutOfFall()
    {
        // The bones hold this frame's animated pose, so 0 shows the recorded fall and 1 the
        // animation. Poses are paired with bones by index.
        var t = Maths.Smooth(risen);
        foreach (var (bone, (position, rotation)) in skeleton.Bones.Zip(fallen))
            bone.SetLocalPose(Maths.Lerp(position, bone.LocalPosition, t), Maths.Slerp(rotation, bone.LocalRotation, t));
    }

    void TurnToward(Quaternion facing) => Node.Rotation = Maths.TurnTowards(Node.Rotation, facing, TurnRate * Time.Delta);

    /// <summary>
    /// Calls apply with a share rising from 0, once a frame, and finishes with exactly 1 whatever
    /// the frame rate. With 0.5 seconds and frames of 0.125 it passes 0, 0.25, 0.5, 0.75 and 1.
    /// </summary>
    static IEnumerator Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        apply(1);
    }
}

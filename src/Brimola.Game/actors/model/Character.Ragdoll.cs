namespace Brimola.Game;

// A body is animated or a ragdoll. A shell gets another model child for that; an actor in one piece is switched in place.
public sealed partial class Character
{
    const string AnimatedSuffix = "_noRag";
    const string FallenSuffix = "_rag";

    /// <summary>The drag of every ragdoll bone.</summary>
    public float ragDrag = 1;

    /// <summary>Switches this actor, whose number <paramref name="no2"/> is.</summary>
    /// <param name="flag">True for an animated body, false for a ragdoll.</param>
    /// <param name="flag2">Whether the body's colliders are triggers.</param>
    public void restoreRagDoll(int no2, bool flag, bool flag2)
    {
        bool getsUp = flag && IsLimp;
        if (!flag && anim != null && !IsLimp)
            anim.PoseNow();
        rb.IsKinematic = flag;
        HideMarks();
        if (getsUp)
            StandWhereBodyLies();

        if (!IsWholeActor && modelChild != null)
        {
            SwapModel(modelChild, animated: flag);
            return;
        }
        if (anim != null)
            anim.Enabled = flag;
        if (type == ActorType.Zombie && FindDeep(Node, RigNames.Joint.Hips) != null)
            restoreRagDoll2(no2, flag, flag2);
        else if (HasSideSuffixBody && FindDeep2(Node, RigNames.SideSuffix.Hips) != null)
            restoreRagDoll3(no2, flag, flag2);
        else
            SwitchBones(RigNames.Humanoid, flag, flag2);
    }

    bool HasSideSuffixBody =>
        model is BodyModel.Maid or BodyModel.Officer
        || type is ActorType.Officer or ActorType.Maid or ActorType.ZombifiedOfficer or ActorType.ZombifiedMaid;

    public void restoreRagDoll2(int no2, bool flag, bool flag2) => SwitchBones(RigNames.Joint, flag, flag2);

    public void restoreRagDoll3(int no2, bool flag, bool flag2) => SwitchBones(RigNames.SideSuffix, flag, flag2);

    public void ResetSpring(string name, bool flag, bool flag2) => ResetSpring(name, Node, flag, flag2);

    public void ResetSpring(string name, Node pa, bool flag, bool flag2) => SwitchBone(FindDeep(pa, name), flag, flag2);

    public void ResetSpring2(string name, bool flag, bool flag2) => SwitchBone(FindDeep2(Node, name), flag, flag2);

    public void ResetSpring2(string name, Rigidbody? parent, bool flag, bool flag2) => ResetSpring(name, flag, flag2);

    /// <summary>Gives the player's right hand the joints by which it drags bodies.</summary>
    public void playerRightHandSetJoint()
    {
        playerRightHand.Add(new Rigidbody { IsKinematic = true });
        playerRightHand.Add<FixedJoint>();
        playerRightHand.Add(
            new SwingJoint { TwistAxis = Vector3.UnitX, SwingAxis = Vector3.UnitZ, TwistMin = -30, TwistMax = 30, Swing1 = 0, Swing2 = 0 });
    }

    void SwitchBones(RigNames rig, bool kinematic, bool trigger)
    {
        if (FindDeep2(Node, rig.Hips) is null)
        {
            Log.Warning($"not found {rig.Hips}");
            return;
        }
        ResetSpring2(rig.Hips, kinematic, trigger);
        ResetSpring2(rig.Torso, kinematic, trigger);
        foreach (string limb in rig.Limbs)
            ResetSpring(limb, kinematic, trigger);
    }

    /// <summary>A bone without a body of its own lends its collider to the body of a bone above it.</summary>
    void SwitchBone(Node? bone, bool kinematic, bool trigger)
    {
        if (bone == null)
            return;
        if (bone.Get<Rigidbody>() is { } body)
            (body.Drag, body.IsKinematic) = (ragDrag, kinematic);
        bone.Get<Collider>()?.IsTrigger = trigger;
    }

    /// <summary>The root has tumbled along with the body; it is set upright on the ground under the hips.</summary>
    void StandWhereBodyLies()
    {
        Vector3 hips = playerHipmaster != null ? playerHipmaster.Position : Position;
        bool hasGround =
            Physics.Raycast(hips + Vector3.Up * 0.3f, Vector3.Down, out RayHit ground, 3, Layers.SceneryMask, hitTriggers: false);
        Node.SetPose(hasGround ? ground.Point : hips, Quaternion.Yaw(Node.Angles.Y));
    }

    void SwapModel(Node old, bool animated)
    {
        var (from, to) = animated ? (FallenSuffix, AnimatedSuffix) : (AnimatedSuffix, FallenSuffix);
        if (!old.Name.EndsWith(from, StringComparison.Ordinal))
            return;

        Node fresh = Resources.Require<Template>($"Brimola/{old.Name[..^from.Length]}{to}").Spawn(Node);
        if (!animated)
            CopyPose(old, fresh);
        HandOverCarriedThings(old, fresh);
        // The old model lasts until the frame's end, and the binding must not find its parts.
        old.Active = false;
        old.Destroy();
        ForgetModelParts();

        modelChild = fresh;
        if (fresh.Get<Animator>() is { } animator)
            anim = animator;
        Require<FixedJoint>().Partner = fresh.Get<Rigidbody>();
        if (!animated)
            SwitchBones(Rig, kinematic: false, trigger: false);
        setupNPC(no, animated);
    }

    void CopyPose(Node from, Node to)
    {
        foreach (Node bone in Rig.Find(to, Rig.Hips)!.Descendants())
        {
            if (from.FindDeep(bone.Name) is { } twin)
                bone.SetPose(twin.Position, twin.Rotation);
        }
    }

    /// <summary>
    /// Whatever has been hung on the old model's bones goes to the same bones of the new one, but for what the binding makes anew.
    /// </summary>
    void HandOverCarriedThings(Node from, Node to)
    {
        Node?[] madeAnew =
            [myHairObj, .. new Renderer?[] { myHair, myMegane, armBand }.Where(part => part != null).Select(part => part!.Node)];
        foreach (Node thing in from.Descendants().Where(node => node != from && node.Template is not null).Except(madeAnew).ToArray()!)
        {
            if (thing.IsWithin(from) && to.FindDeep(thing.Parent!.Name) is { } bone)
                thing.SetParent(bone, keepWorldPose: false);
        }
    }

    void ForgetModelParts()
    {
        playerHipmaster = null!;
        Baloon = ob1 = ob2 = myHairObj = null;
        skinRender = myHair2 = null;
        myHair = myMegane = armBand = null;
        useLOD = Detail.Undecided;
        (modelLag, modelYawLag) = (Vector3.Zero, 0);
    }
}

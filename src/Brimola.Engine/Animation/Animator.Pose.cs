namespace Brimola.Engine;

public sealed partial class Animator
{
    // A figure that is put down somewhere else has not run there: the measured speed may only rise this fast, in m/s a frame.
    const float GroundSpeedJump = 3;
    const float GroundSpeedFollow = 0.3f;

    BoundPose? bones;
    InverseKinematics? kinematics;
    Renderer[] renderers = [];
    bool isPoseCurrent;
    bool needsAdjusting;
    (int Frame, Vector3 Position) lastPlace = (-2, default);

    /// <summary>The names of the bones, for a controller whose clips address them by <see cref="HumanBone"/> role.</summary>
    public HumanRig? Rig
    {
        get;
        set
        {
            field = value;
            Unbind();
        }
    }

    /// <summary>Computes the pose in every frame. By default that is done only while the figure is drawn.</summary>
    public bool AlwaysPose { get; set; }

    /// <summary>The adjustments to this frame's pose, for use in <see cref="Behaviour.OnAnimatorIK"/>. Needs a <see cref="Rig"/>.</summary>
    public InverseKinematics IK =>
        kinematics ??= new InverseKinematics(Node, Rig ?? throw new InvalidOperationException($"{this} has no rig."));

    /// <summary>Brings the bones of an unseen figure up to date, before they are read or handed over to a ragdoll.</summary>
    public void PoseNow()
    {
        if (isPoseCurrent || !IsRunning || layers.Length == 0)
            return;
        WritePose();
        RunKinematics();
    }

    internal override void Adjust()
    {
        if (needsAdjusting)
            RunKinematics();
    }

    internal override void CatchUp()
    {
        if (!isPoseCurrent && IsSeen())
            PoseNow();
    }

    bool IsWatched() => bones == null || AlwaysPose || IsSeen();

    bool IsSeen()
    {
        foreach (var renderer in renderers)
        {
            if (renderer.WasDrawn)
                return true;
        }
        return renderers.Length == 0;
    }

    void MeasureGroundSpeed()
    {
        var position = Node.Position;
        if (lastPlace.Frame == Time.FrameCount - 1 && Delta > 0)
        {
            ref var speed = ref parameters[AnimatorController.GroundSpeedIndex];
            var measured = (position - lastPlace.Position).Flat.Length() / (Delta * MathF.Abs(Node.Scale.Y));
            speed = float.Lerp(speed, MathF.Min(measured, speed + GroundSpeedJump), GroundSpeedFollow);
        }
        lastPlace = (Time.FrameCount, position);
    }

    void WritePose()
    {
        bones ??= Bind();
        Span<BonePose> pose = stackalloc BonePose[bones.Count];
        pose.Fill(BonePose.Rest);
        foreach (var layer in layers)
            layer.Sample(parameters, pose);
        bones.Apply(pose);
        isPoseCurrent = true;
    }

    void RunKinematics()
    {
        needsAdjusting = false;
        if (Rig == null)
            return;
        IK.Begin();
        for (var i = 0; i < Node.Components.Length; i++)
        {
            if (Node.Components[i] is Behaviour { IsRunning: true, IsStarted: true } behaviour)
                Guard(behaviour, static each => each.OnAnimatorIK());
        }
        IK.Solve();
    }

    BoundPose Bind()
    {
        var bound = new BoundPose(Node, Rig);
        bound.Bind(Machine.Layout);

        // What hangs on a skinned figure is seen when the figure is.
        renderers = [.. Node.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true)];
        if (renderers.Length == 0)
            renderers = [.. Node.GetAllInChildren<Renderer>(includeInactive: true)];
        return bound;
    }

    void Unbind()
    {
        bones?.ReturnToRest();
        (bones, kinematics, isPoseCurrent) = (null, null, false);
    }
}

using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brimola.Engine;

/// <summary>Ties the body on its node to a partner, at the node's origin. It acts while at least one of the two is loose.</summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Rigidbody? body;
    Rigidbody? partner;
    Rigidbody? linkedPartner;
    Ragdoll? dragged;
    bool isNewLink;

    // This node's pose in the partner's frame when the two were joined.
    (Vector3 Position, Quaternion Rotation)? rest;

    // The solver's stand-in for the kinematic one of the two.
    Obstacle? holder;
    (RigidBody? Own, RigidBody? Partner) builtFor;

    private protected Joint()
    {
    }

    /// <summary>
    /// The other body; with none, the joint ties its body to the world. How the two stand to each other when it is set,
    /// or when the joint is first active, is the pose that the joint keeps and measures its limits from.
    /// </summary>
    public Rigidbody? Partner
    {
        get => partner == null ? null : partner;
        set
        {
            (partner, rest) = (value, null);
            if (Node is not null && Node.IsActiveInScene)
                NoteRestPose();
            Relink();
        }
    }

    /// <summary>How far its two ends are pulled apart.</summary>
    internal float Strain => constraints is [BallSocket { IsValid: true } socket, ..] ? (socket.Anchor1 - socket.Anchor2).Length() : 0;

    /// <summary>A kinematic hand drags a ragdoll by it.</summary>
    private protected bool IsGrip =>
        this is SwingJoint && body is { IsDynamic: false } && linkedPartner is { IsDynamic: true, Joints.Count: > 1 };

    internal Rigidbody? OtherEnd(Rigidbody end) => end == body ? linkedPartner : body;

    /// <summary>Keeps up with what the rules did to a kinematic end, and tells whether there is one.</summary>
    internal bool FollowHolder(float step)
    {
        if (isNewLink)
            ChangeGrip();
        isNewLink = false;
        if (holder is null || IsOutOfDate())
            return false;

        // A warping hand takes the whole ragdoll with it; pulling it after would tear it apart.
        if (holder.Follow(step) is { } jump)
        {
            new Ragdoll(body!.IsDynamic ? body : linkedPartner!).Shift(jump);
            SwingClear();
        }
        dragged?.SlipIfSnagged();
        return true;
    }

    internal void Prepare()
    {
        if (body is null ? Get<Rigidbody>() is not null : body.IsDestroyed || linkedPartner is { IsDestroyed: true })
            Relink();
        if (!IsOutOfDate())
            return;
        Release();
        builtFor = (body?.Loose?.Simulated, linkedPartner?.Loose?.Simulated);
        if (body is not null && builtFor is not (null, null))
            Build(body);
    }

    protected override void OnCreate()
    {
        if (rest is null)
            NoteRestPose();
    }

    protected override void OnEnable()
    {
        Solver.Joints.Add(this);
        Relink();
    }

    protected override void OnDisable()
    {
        Solver.Joints.Remove(this);
        Relink();
    }

    /// <summary>Adds what holds the rotation. Meanwhile the partner (first) and the own body (second) stand in the rest pose.</summary>
    private protected abstract void ConstrainRotation(RigidBody first, RigidBody second);

    private protected T Constrain<T>(RigidBody first, RigidBody second) where T : Constraint, new()
    {
        T constraint = Solver.World.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Has the joint built anew before the next step.</summary>
    private protected void Release()
    {
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid)
                Solver.World.Remove(constraint);
        }
        constraints.Clear();
        holder?.Remove();
        (holder, builtFor) = (null, default);
    }

    void ChangeGrip()
    {
        // It must not be left halfway through a wall.
        if (dragged is { IsSlipping: true })
            SwingClear();
        dragged = IsGrip ? new Ragdoll(linkedPartner!) : null;
        SwingClear();
    }

    void SwingClear() => dragged?.SwingClear(Node.Position, (-Node.Root.Forward).Heading);

    bool IsOutOfDate() => builtFor.Own != body?.Loose?.Simulated || builtFor.Partner != linkedPartner?.Loose?.Simulated;

    void NoteRestPose()
    {
        if (Partner is { Node: var other })
            rest = (other.ToLocalPoint(Node.Position), other.Rotation.Inverted * Node.Rotation);
    }

    void Relink()
    {
        Release();
        SetLinked(false);
        body = IsRunning ? Get<Rigidbody>() : null;
        linkedPartner = body is null || Partner == body ? null : Partner;
        SetLinked(true);
        isNewLink = true;
    }

    void SetLinked(bool isLinked)
    {
        foreach (Rigidbody? end in (ReadOnlySpan<Rigidbody?>)[body, linkedPartner])
        {
            if (isLinked)
                end?.Joints.Add(this);
            else
                end?.Joints.Remove(this);
            end?.Loose?.NoteSettingsChanged();
        }
    }

    void Build(Rigidbody own)
    {
        RigidBody SolverBodyOf(Rigidbody end) => end.Loose?.Simulated ?? (holder = new Obstacle(end.Node)).Simulated;
        RigidBody second = SolverBodyOf(own);
        RigidBody first = linkedPartner is null ? Solver.World.NullBody : SolverBodyOf(linkedPartner);

        Vector3 anchor = own.Pose.Position;
        var socket = Constrain<BallSocket>(first, second);
        socket.Initialize(anchor);

        Quaternion actual = second.Orientation;
        if (linkedPartner is not null && rest is var (position, rotation))
        {
            socket.Anchor1 = linkedPartner.Pose.Position + linkedPartner.Pose.Rotation * (position * linkedPartner.Node.Scale);
            second.Data.Orientation = Quaternion.Normalize(linkedPartner.Pose.Rotation * rotation);
        }
        ConstrainRotation(first, second);
        second.Data.Orientation = actual;
    }
}

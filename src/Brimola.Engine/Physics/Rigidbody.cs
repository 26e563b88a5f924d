namespace Brimola.Engine;

/// <summary>The world axes along and about which the solver may not move a body.</summary>
[Flags]
public enum MotionLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Makes the colliders on and under its node one thing that moves: loose, by the solver, or kinematic, by the rules.
/// Moving the node of a loose body teleports it. Everything may be changed at any time, also in a contact hook.
/// </summary>
public sealed class Rigidbody : Component
{
    const float LeastMass = 1e-3f;

    Vector3 velocity;
    Vector3 angularVelocity;

    public Rigidbody() => Pose = new BodyPose(this);

    public float Mass { get; set => Change(ref field, MathF.Max(value, LeastMass)); } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    public MotionLocks Locks { get; set => Change(ref field, value); }

    /// <summary>In the node's space. Without one it is the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            Loose?.NoteShapesChanged();
        }
    }

    /// <summary>Only the rules move it. It has no velocity and takes no forces, but pushes loose bodies aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMode();
        }
    }

    /// <summary>
    /// For bullets: the trigger on its node reports everything that it crossed between two steps, however thin,
    /// and the node is taken back to the first solid collider among them.
    /// </summary>
    public bool IsSwept
    {
        get;
        set
        {
            field = value;
            RefreshSweeping();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(value, angularVelocity);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(velocity, value);
    }

    /// <summary>Where the last step left it; the node lags a little between steps, to look smooth. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Node.Position = value;
    }

    /// <summary>A loose body that has come to rest, and costs nothing until it is disturbed.</summary>
    public bool IsSleeping => Loose is { IsSleeping: true };

    internal BodyPose Pose { get; }

    /// <summary>Its side in the solver, while it is loose.</summary>
    internal LooseBody? Loose { get; private set; }

    internal bool IsDynamic => Loose is not null;

    /// <summary>The joints that hold it or that it holds.</summary>
    internal List<Joint> Joints { get; } = [];

    internal bool IsJointed => Joints.Count > 0;

    internal LimbCluster? Limbs { get; set; }

    internal Vector3 SweptFrom { get; set; }

    /// <summary>
    /// Puts a loose body that touches nothing to rest at once, as the solver would after it had been still a while: it
    /// stays where it is until it is pushed, moved or woken. For a body that something holds still without a contact.
    /// </summary>
    public void Sleep() => Loose?.Sleep();

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => Loose?.AddForce(force);

    /// <summary>Twists about a world axis for the length of the next step.</summary>
    public void AddTorque(Vector3 torque) => Loose?.AddTorque(torque);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(LeverTo(point), force));
    }

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, LeverTo(point));

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Changes the velocity, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Goes there in the next step, smoothly and keeping its velocity. A loose body slides along walls on the way.</summary>
    public void MoveTo(Vector3 position) => Pose.MoveTo(position);

    internal void AddPart(Collider collider) => Loose!.AddPart(collider);

    internal void RemovePart(Collider collider) => Loose?.RemovePart(collider);

    internal void TakeMotionFromSolver(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    /// <summary>Becomes loose or kinematic, as its switches call for. A running controller keeps it kinematic.</summary>
    internal void RefreshMode()
    {
        bool isLoose = IsRunning && !IsKinematic && Get<CharacterController>() is not { IsRunning: true };
        if (isLoose == IsDynamic)
            return;
        Loose?.Remove();
        Loose = isLoose ? new LooseBody(this) : null;
        if (!isLoose)
            TakeMotionFromSolver(Vector3.Zero, Vector3.Zero);
        Pose.SetTracked(isLoose);
        Collider.InvalidateAllUnder(Node);
    }

    internal override void OnMoved()
    {
        Pose.NoteNodeMoved();
        Limbs?.NoteMoved();
    }

    internal override void OnReparented() => Pose.NoteReparented();

    protected override void OnEnable() => OnSwitched();

    protected override void OnDisable()
    {
        OnSwitched();
        Pose.SetTracked(false);
    }

    protected override void OnDestroy() => Collider.InvalidateAllUnder(Node);

    Vector3 LeverTo(Vector3 point) => point - (Pose.Position + Pose.Rotation * (Loose?.MassCenter ?? Vector3.Zero));

    void OnSwitched()
    {
        RefreshMode();
        RefreshSweeping();
        Collider.InvalidateAllUnder(Node);
    }

    void RefreshSweeping()
    {
        PairFinder.SweptBodies.Remove(this);
        if (!IsRunning || !IsSwept)
            return;
        PairFinder.SweptBodies.Add(this);
        SweptFrom = Node.Position;
    }

    void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (IsKinematic || !linear.IsUsable || !angular.IsUsable || (linear == velocity && angular == angularVelocity))
            return;
        (velocity, angularVelocity) = (linear, angular);
        Loose?.NoteMotionChanged();
    }

    void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
            Loose?.NoteSettingsChanged();
        property = value;
    }
}

using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>The solver's side of a loose <see cref="Rigidbody"/>. Changes are noted at once and handed over before a step.</summary>
sealed class LooseBody
{
    // A limb spins far too easily for the solver to hold a chain of them together, so each gets the inertia of a larger ball.
    const float LeastLimbGyration = 0.15f;
    const float LeastLimbAngularDrag = 2;

    // A body with nothing solid that only hangs on fixed joints is a marker: it must follow, not weigh its partner down.
    const float MarkerMass = 0.02f;
    const float MarkerGyration = 1;

    // Walking into a wall leaves a body this deep in it, so that the solver holds the contact.
    const float WallDepth = 0.008f;
    const float LeastThickness = 0.005f;
    const float FastestSpin = 50;
    const float SlowestRebound = 1;

    // What falls off the world is put to sleep at this height, not simulated for ever.
    const float Abyss = -500;

    static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);
    static readonly (float Angular, float Linear) PropRestSpeeds = (0.25f, 0.08f);
    static readonly (float Angular, float Linear) LimbRestSpeeds = (0.7f, 0.15f);
    static readonly Walker Walker = new();
    static readonly List<Arbiter> Touching = [];

    readonly Rigidbody body;
    readonly List<Collider> solids = [];
    Vector3 builtScale;
    Vector3 force;
    Vector3 torque;
    Vector3 startVelocity;
    float thickness;
    float searchLength;
    Obstacles.Reach reach;
    float slipsUntil;
    bool wasBuiltJointed;
    Changes changes = Changes.All;

    public LooseBody(Rigidbody body)
    {
        this.body = body;
        Solver.Bodies.Add(this);
    }

    [Flags]
    enum Changes { None = 0, Shapes = 1, Settings = 2, Pose = 4, Motion = 8, All = Shapes | Settings | Pose | Motion }

    public IReadOnlyList<Collider> Solids => solids;

    /// <summary>Stands at the centre of mass. It is replaced when the shapes change.</summary>
    public RigidBody? Simulated { get; private set; }

    /// <summary>The centre of mass as seen from the node, unscaled.</summary>
    public Vector3 MassCenter { get; private set; }

    public bool IsSleeping => changes == Changes.None && Simulated is { IsActive: false };

    public bool IsSlipping => Time.Now < slipsUntil;

    bool IsMarker => solids.Count == 0 && body.IsJointed && body.Joints.TrueForAll(static joint => joint is FixedJoint);

    public void AddPart(Collider collider)
    {
        if (collider.IsTrigger)
            return;
        solids.Add(collider);
        changes = Changes.All;
    }

    public void RemovePart(Collider collider)
    {
        if (solids.Remove(collider))
            changes = Changes.All;
    }

    public void Sleep()
    {
        // Whatever it touches would fall asleep with it, in the middle of its fall or its roll.
        if (Simulated is not { IsActive: true } simulated || changes != Changes.None || simulated.Contacts.Count > 0)
            return;
        Solver.World.ForceSleepIsland(simulated.Island);
        body.TakeMotionFromSolver(Vector3.Zero, Vector3.Zero);
    }

    public void AddForce(Vector3 more)
    {
        if (!more.IsUsable || more == Vector3.Zero)
            return;
        force += more;
        changes |= Changes.Motion;
    }

    public void AddTorque(Vector3 more)
    {
        if (!more.IsUsable || more == Vector3.Zero)
            return;
        torque += more;
        changes |= Changes.Motion;
    }

    public void NoteShapesChanged() => changes = Changes.All;

    public void NoteSettingsChanged() => changes |= Changes.Settings | Changes.Motion;

    public void NoteMotionChanged() => changes |= Changes.Motion;

    public void NotePoseChanged() => changes |= Changes.Pose;

    /// <summary>For a while only floors and ceilings stop it.</summary>
    public void SlipThroughWalls(float seconds)
    {
        if (!IsSlipping)
            Simulated?.ClearContactCache();
        slipsUntil = Time.Now + seconds;
    }

    public void CheckScale()
    {
        if (body.Node.Scale.DistanceTo(builtScale) > 1e-3f)
            changes = Changes.All;
    }

    /// <summary>How much of a motion the body can make without entering scenery.</summary>
    public Vector3 Limit(Vector3 motion)
    {
        BroadPhase.CatchUp();
        if (solids is not [Collider solid, ..])
            return motion;
        Pill shape = solid.Shape.Pill;

        // The shape is thinned by the depth at which it may rest in the ground, which would otherwise hold it back.
        Walker.Begin(solid, shape with { Radius = MathF.Max(shape.Radius - WallDepth - Walker.Skin, LeastThickness) }, motion, 0);
        Walker.Slide(motion);
        return Walker.Offset;
    }

    public void Remove()
    {
        Solver.Remove(Simulated);
        Solver.Bodies.Remove(this);
        Simulated = null;
    }

    /// <summary>Hands the changes to the solver, and tells whether the body will move in this step.</summary>
    /// <param name="searchInterval">The time between two looks of the solver for contacts, a part of the step.</param>
    public bool Prepare(float step, float searchInterval)
    {
        if (IsSleeping)
        {
            // Whatever came near meanwhile only raised itself if it came very near.
            reach = default;
            return false;
        }

        // The solver's shapes know whether they are limbs of a ragdoll.
        if (body.IsJointed != wasBuiltJointed)
            changes = Changes.All;
        if (changes.HasFlag(Changes.Shapes))
            Build();
        RigidBody simulated = Simulated!;
        if (changes.HasFlag(Changes.Settings) || searchInterval != searchLength)
            ApplySettings(simulated, searchInterval);
        if (changes.HasFlag(Changes.Pose))
            Place(simulated);
        if (changes.HasFlag(Changes.Motion))
            (simulated.Velocity, simulated.AngularVelocity) = (body.Velocity + force * (step / body.Mass), body.AngularVelocity);
        if (torque != Vector3.Zero)
            simulated.AngularVelocity += JVector.Transform(torque * step, simulated.Data.InverseInertiaWorld);
        if (changes != Changes.None)
            simulated.SetActivationState(true);
        (changes, force, torque) = (Changes.None, Vector3.Zero, Vector3.Zero);

        startVelocity = simulated.Velocity;
        float speed = startVelocity.Length();
        simulated.EnableCcd = speed * searchInterval > thickness;
        Obstacles.RaiseAround(solids, speed * step, ref reach);
        return true;
    }

    public void TakeResult()
    {
        RigidBody simulated = Simulated!;
        if (simulated.IsActive && simulated.Position.Y < Abyss)
            Solver.World.ForceSleepIsland(simulated.Island);
        if (!simulated.IsActive)
        {
            body.TakeMotionFromSolver(Vector3.Zero, Vector3.Zero);
            return;
        }

        if (simulated.EnableCcd)
            Rebound(simulated);
        Quaternion rotation = simulated.Orientation;
        Vector3 spin = simulated.AngularVelocity;
        if (spin.Length() > FastestSpin)
            simulated.AngularVelocity = spin = spin.ClampLength(FastestSpin);
        body.Pose.Advance((Vector3)simulated.Position - rotation * MassCenter, rotation);
        body.TakeMotionFromSolver(simulated.Velocity, spin);
    }

    /// <summary>The solver keeps a fast body out of a wall by braking it just before, which would leave nothing to bounce with.</summary>
    void Rebound(RigidBody simulated)
    {
        // The order in which the solver's threads came upon the contacts is no order at all.
        Touching.Clear();
        Touching.AddRange(simulated.Contacts);
        Touching.Sort(static (a, b) => KeyOf(a).CompareTo(KeyOf(b)));
        foreach (Arbiter arbiter in Touching)
        {
            ref ContactData contact = ref arbiter.Handle.Data;
            bool isFirst = arbiter.Body1 == simulated;
            if (contact.Restitution == 0 || (isFirst ? arbiter.Body2 : arbiter.Body1).Tag is not Collider wall)
                continue;
            Vector3 normal = (Vector3)contact.Contact0.Normal * (isFirst ? -1 : 1);
            float approach = -Vector3.Dot(startVelocity, normal);
            float parting = Vector3.Dot(simulated.Velocity, normal);
            bool wasBraked = approach > SlowestRebound && parting > SlowestRebound - approach;
            if (!wasBraked)
                continue;
            simulated.Velocity += (JVector)(normal * MathF.Max(approach * contact.Restitution - parting, 0));
            Pairs.Add(solids[0], wall, Listening.Contacts, new Gap(0, wall.ClosestPoint(simulated.Position), normal));
        }
    }

    static (ulong, ulong) KeyOf(Arbiter arbiter) => (arbiter.Handle.Data.Key.Key1, arbiter.Handle.Data.Key.Key2);

    void Build()
    {
        Solver.Remove(Simulated);
        reach = default;
        RigidBody simulated = Simulated = Solver.World.CreateRigidBody();
        simulated.BeginCollide += Solver.MixFriction;
        simulated.DeactivationTime = TimeToSleep;
        (builtScale, wasBuiltJointed) = (body.Node.Scale, body.IsJointed);

        (Vector3 position, Quaternion rotation) = (body.Node.Position, body.Node.Rotation);
        Vector3 center = body.CenterOfMass is { } chosen ? body.Node.ToWorldPoint(chosen) : FindMassCenter() ?? position;
        MassCenter = rotation.Inverted * (center - position);

        // Placed before it has shapes, it needs no moving in the tree of the solver once they are in.
        Place(simulated);
        changes &= ~Changes.Pose;
        thickness = float.MaxValue;
        foreach (Collider solid in solids)
        {
            simulated.AddShape(new SolverShape(solid, center, rotation), MassInertiaUpdateMode.Preserve);
            thickness = MathF.Min(thickness, solid.Shape.InnerRadius);
        }
        if (solids is [Collider first, ..])
            Solver.SetSurface(simulated, first);
    }

    void Place(RigidBody simulated)
    {
        // One move for position and orientation: each move refits every shape's box.
        simulated.Data.Orientation = body.Pose.Rotation;
        simulated.Position = body.Pose.Position + body.Pose.Rotation * MassCenter;
    }

    Vector3? FindMassCenter()
    {
        Vector3 sum = Vector3.Zero;
        float volume = 0;
        foreach (Collider solid in solids)
        {
            sum += (solid.Shape.Center - solids[0].Shape.Center) * solid.Shape.Volume;
            volume += solid.Shape.Volume;
        }
        return volume > 0 ? solids[0].Shape.Center + sum / volume : null;
    }

    // The solver damps at each of its steps, which are as long as the time between two looks for contacts.
    void ApplySettings(RigidBody simulated, float searchInterval)
    {
        searchLength = searchInterval;
        bool isMarker = IsMarker;
        if (isMarker)
            SetBallInertia(simulated, MarkerMass, MarkerGyration);
        else if (body.IsJointed || solids.Count == 0 || thickness < LeastThickness)
            SetBallInertia(simulated, body.Mass, LeastLimbGyration);
        else
            simulated.SetMassInertia(body.Mass);

        float angularDrag = body.IsJointed ? MathF.Max(body.AngularDrag, LeastLimbAngularDrag) : body.AngularDrag;
        simulated.Damping = (Maths.Clamp01(body.Drag * searchInterval), Maths.Clamp01(angularDrag * searchInterval));
        simulated.DeactivationThreshold = body.IsJointed ? LimbRestSpeeds : PropRestSpeeds;
        simulated.AffectedByGravity = body.UseGravity && !isMarker;
        simulated.AllowedMotion = AllowedMotion(body.Locks);
    }

    static void SetBallInertia(RigidBody simulated, float mass, float gyration) =>
        simulated.SetMassInertia(JSymmetricMatrix.CreateScale(new JVector(mass * gyration * gyration)), mass);

    static MotionAxes AllowedMotion(MotionLocks locks)
    {
        MotionAxes Free(MotionLocks axisLock, MotionAxes axis) => (locks & axisLock) == 0 ? axis : MotionAxes.None;
        return Free(MotionLocks.PositionX, MotionAxes.LinearX) | Free(MotionLocks.RotationX, MotionAxes.AngularX)
            | Free(MotionLocks.PositionY, MotionAxes.LinearY) | Free(MotionLocks.RotationY, MotionAxes.AngularY)
            | Free(MotionLocks.PositionZ, MotionAxes.LinearZ) | Free(MotionLocks.RotationZ, MotionAxes.AngularZ);
    }
}

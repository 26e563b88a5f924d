using Jitter2.Dynamics;
using SolverThreads = Jitter2.Parallelization.ThreadPool;
using SolverWorld = Jitter2.World;

namespace Brimola.Engine;

/// <summary>
/// Steps the loose bodies and their joints. The work of a busy step is shared among a few threads, and done in a fixed
/// order, so that every run is the same whatever the number of threads.
/// </summary>
static class Solver
{
    // Joints stay tight only in short slices, whatever length of step the rules choose.
    const float Slice = 0.01f;

    // The solver looks for contacts once in each of its steps. Any longer between two looks, and a falling crowd would
    // sink into the ground and into itself, or most of its limbs would each need a sweep of their own.
    const float LongestSearchInterval = 0.02f;

    // A falling crowd keeps a few threads busy; more would mostly wait for each other, and for the rest of the machine.
    // A ragdoll or two are done sooner than the threads would be woken.
    const int MostThreads = 4;
    const int LeastBodiesShared = 32;

    static SolverWorld? world;
    static bool wasDisturbed;

    public static SolverWorld World => world ??= CreateWorld();

    public static List<LooseBody> Bodies { get; } = [];

    public static List<Joint> Joints { get; } = [];

    public static int StepCount { get; private set; }

    /// <summary>How many threads share the work of a step, this one among them.</summary>
    public static int Threads { get; set; } = Math.Min(SolverThreads.ThreadCountSuggestion, MostThreads);

    public static void Step(float step)
    {
        BodyPose.BeginStep();
        BroadPhase.CatchUp();
        bool isBusy = Obstacles.Follow(step);
        foreach (Joint joint in Joints)
            isBusy |= joint.FollowHolder(step);
        int searches = (int)MathF.Ceiling(step / LongestSearchInterval - 1e-3f);
        float searchInterval = step / searches;
        int moving = 0;
        foreach (LooseBody body in Bodies)
        {
            if (body.Prepare(step, searchInterval))
                moving++;
        }
        foreach (Joint joint in Joints)
            joint.Prepare();
        StepCount++;
        if (moving == 0 && !isBusy && !wasDisturbed)
            return;

        wasDisturbed = false;
        bool isShared = moving >= LeastBodiesShared;
        if (isShared)
        {
            MakeShapesCurrent();
            SetThreadCount();
        }
        World.Gravity = Physics.Gravity;
        World.SubstepCount = Math.Max((int)MathF.Round(searchInterval / Slice), 1);
        for (int i = 0; i < searches; i++)
            World.Step(searchInterval, multiThread: isShared);
        foreach (LooseBody body in Bodies)
            body.TakeResult();
        BodyPose.ShowAll(1);
    }

    public static void SetSurface(RigidBody body, Collider collider) =>
        (body.Friction, body.Restitution) = (MathF.Max(collider.Friction, 0), Maths.Clamp01(collider.Bounce));

    public static void MixFriction(Arbiter arbiter) =>
        arbiter.Handle.Data.Friction = MathF.Sqrt(arbiter.Body1.Friction * arbiter.Body2.Friction);

    /// <summary>Takes a body out, and wakes what rested on it.</summary>
    public static void Remove(RigidBody? body)
    {
        if (body is not { IsValid: true })
            return;
        WakeNeighbours(body);
        World.Remove(body);
    }

    public static void WakeNeighbours(RigidBody body)
    {
        foreach (Arbiter contact in body.Contacts)
        {
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
            wasDisturbed = true;
        }
    }

    public static void Reset()
    {
        Bodies.Clear();
        Joints.Clear();
        world?.Dispose();
        (world, wasDisturbed, StepCount) = (null, false, 0);
    }

    /// <summary>The contact filter reads colliders' shapes on the solver's threads, where none may be worked out.</summary>
    static void MakeShapesCurrent()
    {
        foreach (LooseBody body in Bodies)
        {
            foreach (Collider solid in body.Solids)
                solid.RefreshShape();
        }
        foreach (RigidBody simulated in World.RigidBodies)
            (simulated.Tag as Collider)?.RefreshShape();
    }

    static void SetThreadCount()
    {
        if (SolverThreads.Instance.ThreadCount != Threads)
            SolverThreads.Instance.ChangeThreadCount(Threads);
    }

    static SolverWorld CreateWorld()
    {
        // Threads are started with the world, not in the midst of the first fall.
        SetThreadCount();
        var created = new SolverWorld
        {
            BroadPhaseFilter = new ContactFilter(),
            NarrowPhaseFilter = new ContactFilter(),
            SolverIterations = (5, 2),
            SolveMode = Jitter2.SolveMode.Deterministic,

            // Each pass sweeps every fast body again, for what it meets after the last pass turned it aside. Within a
            // fiftieth of a second a falling crowd seldom meets a second thing: thirty pupils falling in a heap sink as deep into
            // each other and the ground with one pass as with two (5 cm at most), and the sweeps of a second pass cost the
            // frames in which they land more than their whole solving.
            CcdIterations = 1,

            // A fast body has to come within touching distance of what stops it, or nobody would hear of the contact.
            CcdRelaxationFactor = 0.99f,
        };
        created.DynamicTree.Filter = ContactFilter.MayMeet;
        return created;
    }
}

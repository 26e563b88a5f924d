namespace Brimola.Engine;

/// <summary>
/// Casts, overlaps and the settings of the physical world. Queries see every move and change made before them.
/// A mask has one bit for each layer, so mask 1 is the default layer.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The mask of the layer that the scenery is on.</summary>
    public const int DefaultLayer = 1;

    /// <summary>The furthest that any cast goes.</summary>
    public const float Far = 5000;

    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);
    static readonly List<Collider> Candidates = [];

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Finds the nearest collider along a ray, ignoring any that the ray starts in.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Far, int mask = AllLayers, bool hitTriggers = true) =>
        Cast(origin, direction, maxDistance, mask, hitTriggers, anyHit: false, out hit);

    /// <summary>Finds the nearest solid collider of the default layer along a ray.</summary>
    public static bool HitsScenery(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Far) =>
        Raycast(origin, direction, out hit, maxDistance, DefaultLayer, hitTriggers: false);

    /// <summary>Finds the first collider on the way from one point to another.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = AllLayers, bool hitTriggers = true) =>
        Raycast(from, to - from, out hit, from.DistanceTo(to), mask, hitTriggers);

    /// <summary>Whether any collider lies between two points. Which one is not told, so the search ends at the first found.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, int mask = AllLayers) =>
        Cast(from, to - from, from.DistanceTo(to), mask, hitTriggers: true, anyHit: true, out _);

    /// <summary>
    /// Whether any collider lies between two points, trying first the one that blocked the line when it was last cast. The same
    /// lines are cast again and again, as between two people who keep looking round, and what stood between them mostly still does.
    /// </summary>
    /// <param name="blocker">The collider that blocked the line last time, if any; set to one that blocks it now, or null.</param>
    public static bool Linecast(Vector3 from, Vector3 to, int mask, ref Collider? blocker)
    {
        if (blocker is not null && BroadPhase.Blocks(blocker, from, to, mask))
            return true;
        bool isBlocked = Cast(from, to - from, from.DistanceTo(to), mask, hitTriggers: true, anyHit: true, out RayHit hit);
        blocker = isBlocked ? hit.Collider : null;
        return isBlocked;
    }

    /// <summary>
    /// Finds the nearest collider that a moving ball meets, ignoring any that it starts in, and any that
    /// <paramref name="accepts"/> refuses. Meant for short ways.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance, int mask = AllLayers, bool hitTriggers = true,
        Func<Collider, bool>? accepts = null)
    {
        hit = default;
        float length = MathF.Min(maxDistance, Far);
        direction = direction.Normalized;
        foreach (Collider collider in BroadPhase.Collect(Pill.Ball(origin, radius).BoundsAlong(direction * length), mask, Candidates))
        {
            if ((hitTriggers || !collider.IsTrigger) && (accepts == null || accepts(collider))
                && collider.Cast(origin, radius, direction * length, out Impact impact))
            {
                length *= impact.Fraction;
                hit = new RayHit(collider, impact.Point, impact.Normal, length);
            }
        }
        return hit.Collider != null;
    }

    /// <summary>Fills the list with the colliders that overlap a sphere, and tells whether there are any.</summary>
    public static bool OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers) =>
        Overlap(Convex.Ball(center, radius), found, mask);

    /// <summary>Fills the list with the colliders that overlap a box, and tells whether there are any.</summary>
    public static bool OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, List<Collider> found, int mask = AllLayers) =>
        Overlap(new Convex(center, rotation, size / 2), found, mask);

    /// <summary>Whether two layers block and report each other; at first all do. Casts are not affected.</summary>
    public static void SetLayersCollide(int layer, int otherLayer, bool collide) => CollisionRules.SetLayers(layer, otherLayer, collide);

    /// <summary>Makes two colliders neither block nor report each other.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        CollisionRules.SetPair(a, b, !ignore);
        a.Invalidate();
        b.Invalidate();
    }

    /// <summary>Runs the steps that are due in this frame. Inside a step, bodies stand where the solver has them.</summary>
    internal static void RunStepsDue()
    {
        Time.RunPhysicsStepsDue(Step);
        BodyPose.ShowAll(Time.PhysicsFraction);
    }

    internal static void Reset()
    {
        Gravity = EarthGravity;
        Candidates.Clear();
        CollisionRules.Reset();
        BroadPhase.Reset();
        LimbCluster.Reset();
        BodyPose.Reset();
        Obstacles.Reset();
        Solver.Reset();
        PairFinder.Reset();
        Pairs.Reset();
    }

    static void Step()
    {
        BodyPose.ShowAll(1);
        Behaviours.PhysicsSteps.Run();
        LimbCluster.MeasureNext();
        Solver.Step(Time.PhysicsStep);
        PairFinder.FindAll();
        Pairs.Report();
    }

    static bool Overlap(in Convex shape, List<Collider> found, int mask)
    {
        found.Clear();
        foreach (Collider collider in BroadPhase.Collect(shape.Bounds, mask, Candidates))
        {
            if (collider.Touches(shape))
                found.Add(collider);
        }
        return found.Count > 0;
    }

    static bool Cast(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool hitTriggers, bool anyHit, out RayHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        return direction != Vector3.Zero && origin.IsUsable && maxDistance > 0
            && BroadPhase.Raycast(origin, direction, MathF.Min(maxDistance, Far), mask, hitTriggers, out hit, anyHit);
    }
}

namespace Brimola.Engine;

/// <summary>Looks for touching colliders, but only around those that somebody listens to.</summary>
static class PairFinder
{
    /// <summary>Solid colliders count as touching this near; the solver and the controller both leave a small gap.</summary>
    const float ContactDistance = 0.02f;

    /// <summary>A longer jump between two steps is a warp, which meets nothing on its way.</summary>
    const float LongestSweep = 4;

    static readonly List<Collider> Candidates = [];
    static readonly List<(float Fraction, Collider Collider)> Met = [];

    public static List<Collider> Listeners { get; } = [];

    public static List<Rigidbody> SweptBodies { get; } = [];

    public static void FindAll()
    {
        BroadPhase.CatchUp();
        foreach (Rigidbody body in SweptBodies)
            Sweep(body);
        BroadPhase.CatchUp();
        foreach (Collider listener in Listeners)
            FindAround(listener);
    }

    public static void Reset()
    {
        Listeners.Clear();
        SweptBodies.Clear();
        Candidates.Clear();
        Met.Clear();
    }

    static void FindAround(Collider listener)
    {
        List<Proxy> neighbours = listener.Proxy!.Neighbours();
        if (neighbours.Count == 0)
            return;

        Bounds box = listener.Bounds.Grown(ContactDistance);
        int mask = CollisionRules.MaskFor(listener);
        Candidates.Clear();
        foreach (Proxy neighbour in neighbours)
        {
            if (neighbour is not LimbCluster cluster || !ReferenceEquals(cluster.Carrier, listener.Carrier))
                neighbour.Collect(box, mask, Candidates);
        }
        foreach (Collider other in Candidates)
            Test(listener, other);
    }

    static void Test(Collider listener, Collider other)
    {
        Listening kind = listener.IsTrigger || other.IsTrigger ? Listening.Triggers : Listening.Contacts;
        bool isTheirTurn = (other.Listening & kind) != 0 && other.Id < listener.Id;
        if ((listener.Listening & kind) == 0 || isTheirTurn)
            return;

        // A mesh is tested triangle by triangle against the other's shape.
        (Collider convex, Collider surface) = listener is MeshCollider ? (other, listener) : (listener, other);
        if (kind == Listening.Triggers)
        {
            if (CollisionRules.Notice(listener, other) && surface.Touches(convex.Shape))
                Pairs.Add(listener, other, kind);
        }
        else if ((listener.IsDynamic || other.IsDynamic) && CollisionRules.Block(listener, other))
        {
            if (surface.GapTo(convex.Shape, ContactDistance) is { Distance: <= ContactDistance } gap)
                Pairs.Add(convex, surface, kind, gap);
        }
    }

    /// <summary>Reports what a fast trigger crossed since the last step, in order, and takes it back to the first solid thing.</summary>
    static void Sweep(Rigidbody body)
    {
        Vector3 motion = body.Node.Position - body.SweptFrom;
        body.SweptFrom = body.Node.Position;
        if (motion.Length() is 0 or > LongestSweep || body.Get<Collider>() is not { IsRunning: true, IsTrigger: true } trigger)
            return;

        var start = Convex.Ball(trigger.Shape.Center - motion, trigger.Shape.InnerRadius);
        Met.Clear();
        foreach (Collider other in BroadPhase.Collect(start.Pill.BoundsAlong(motion), CollisionRules.MaskFor(trigger), Candidates))
        {
            if (!CollisionRules.Notice(trigger, other) || Pairs.Has(trigger, other, Listening.Triggers))
                continue;
            if (other.Touches(start))
                Met.Add((0, other));
            else if (other.Cast(start.Center, start.Radius, motion, out Impact impact))
                Met.Add((impact.Fraction, other));
        }
        Met.Sort(static (a, b) => (a.Fraction, a.Collider.Id).CompareTo((b.Fraction, b.Collider.Id)));

        foreach ((float fraction, Collider other) in Met)
        {
            Pairs.Add(trigger, other, Listening.Triggers);
            if (other.IsTrigger)
                continue;
            body.SweptFrom = body.Node.Position -= motion * (1 - fraction);
            break;
        }
    }
}

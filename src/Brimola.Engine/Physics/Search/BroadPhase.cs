using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>Finds colliders by place. Changes and moves are only noted; they are caught up with when somebody asks.</summary>
static class BroadPhase
{
    static readonly List<Collider> Changed = [];
    static readonly List<Proxy> Moved = [];
    static readonly List<Proxy> Found = [];
    static DynamicTree? tree;

    // The tree's own list of pairs stays empty: only the few entries that care keep track of their neighbours.
    public static DynamicTree Tree => tree ??= new DynamicTree(static (_, _) => false);

    public static void NoteChanged(Collider collider) => Changed.Add(collider);

    public static void NoteMoved(Proxy proxy) => Moved.Add(proxy);

    public static void CatchUp()
    {
        foreach (Collider collider in Changed)
            collider.TakeRole();
        Changed.Clear();
        foreach (Proxy proxy in Moved)
            proxy.Refit();
        Moved.Clear();
    }

    /// <summary>Fills the list with the colliders on the mask's layers whose bounds overlap the box.</summary>
    public static List<Collider> Collect(Bounds box, int mask, List<Collider> found, bool solidOnly = false)
    {
        CatchUp();
        found.Clear();
        foreach (Proxy proxy in ProxiesIn(box))
        {
            if (!solidOnly || proxy is ColliderProxy { Collider.IsTrigger: false })
                proxy.Collect(box, mask, found);
        }
        return found;
    }

    /// <summary>Valid until the next call.</summary>
    public static List<Proxy> ProxiesIn(Bounds box)
    {
        Found.Clear();
        var sink = default(Sink);
        Tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return Found;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, bool hitTriggers, out RayHit hit)
    {
        CatchUp();
        RayQuery.Current = new RayQuery(origin, direction, length, mask, hitTriggers);
        Tree.RayCast(origin, direction, length, null, null, out _, out _, out _);
        hit = RayQuery.Current.Hit;
        return RayQuery.Current.HasHit;
    }

    public static void Reset()
    {
        Changed.Clear();
        Moved.Clear();
        Found.Clear();
        RayQuery.Current = default;
        tree = null;
    }

    struct Sink : ISink<IDynamicTreeProxy>
    {
        public readonly void Add(in IDynamicTreeProxy item) => Found.Add((Proxy)item);
    }
}

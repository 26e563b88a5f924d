using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>
/// Finds colliders by place. Changes and moves are only noted; they are caught up with when somebody asks.
/// The colliders of loose bodies have a tree of their own: they move at every step, and what looks for scenery need not
/// wade through a heap of fallen limbs.
/// </summary>
static class BroadPhase
{
    static readonly List<Collider> Changed = [];
    static readonly List<Proxy> Moved = [];
    static readonly List<Proxy> Found = [];
    static readonly int[] LooseOnLayer = new int[32];
    static int looseLayers;
    static DynamicTree? fixedTree;
    static DynamicTree? looseTree;
    static DynamicTree? watchers;

    public static void NoteChanged(Collider collider) => Changed.Add(collider);

    public static void NoteMoved(Proxy proxy) => Moved.Add(proxy);

    /// <summary>Takes note of a new entry, and tells the tree that is to hold it.</summary>
    public static DynamicTree Admit(Proxy proxy)
    {
        if (proxy is not ColliderProxy { IsLoose: true } loose)
            return FixedTree;
        CountLoose(loose.Layer, 1);
        return LooseTree;
    }

    /// <summary>Forgets an entry that has left the tree that it was admitted to.</summary>
    public static void Dismiss(Proxy proxy, DynamicTree tree)
    {
        if (tree == looseTree && proxy is ColliderProxy loose)
            CountLoose(loose.Layer, -1);
    }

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
    /// <param name="fixedOnly">Leaves out the colliders of loose bodies.</param>
    public static List<Collider> Collect(Bounds box, int mask, List<Collider> found, bool solidOnly = false, bool fixedOnly = false)
    {
        CatchUp();
        found.Clear();
        foreach (Proxy proxy in ProxiesIn(box, fixedOnly || (mask & looseLayers) == 0))
        {
            if (!solidOnly || proxy is ColliderProxy { Collider.IsTrigger: false })
                proxy.Collect(box, mask, found);
        }
        return found;
    }

    /// <summary>Valid until the next call.</summary>
    public static List<Proxy> ProxiesIn(Bounds box, bool fixedOnly = false)
    {
        Found.Clear();
        var sink = default(Sink);
        var searched = new JBoundingBox(box.Min, box.Max);
        FixedTree.Query(ref sink, searched);
        if (!fixedOnly)
            LooseTree.Query(ref sink, searched);
        return Found;
    }

    /// <summary>The entries that keep track of their neighbours, whose boxes overlap this one. Valid until the next call.</summary>
    public static List<Proxy> WatchersIn(Bounds box)
    {
        Found.Clear();
        var sink = default(WatcherSink);
        Watchers.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return Found;
    }

    /// <param name="anyHit">Stops at the first hit found, which need not be the nearest.</param>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, bool hitTriggers, out RayHit hit, bool anyHit = false)
    {
        CatchUp();
        RayQuery.Current = new RayQuery(origin, direction, length, mask, hitTriggers, anyHit);
        FixedTree.RayCast(origin, direction, length, null, null, out _, out _, out _);
        if (RayQuery.Current.Length > 0 && (mask & looseLayers) != 0)
            LooseTree.RayCast(origin, direction, RayQuery.Current.Length, null, null, out _, out _, out _);
        hit = RayQuery.Current.Hit;
        return RayQuery.Current.HasHit;
    }

    /// <summary>Whether a line cast with the mask, that hits triggers too, would be stopped by this collider as things stand now.</summary>
    public static bool Blocks(Collider collider, Vector3 from, Vector3 to, int mask)
    {
        CatchUp();
        float length = from.DistanceTo(to);
        // A collider with no entry of its own is in no tree, or is a limb that its cluster offers in its stead.
        if (collider.Proxy is null || !(length > 0) || !from.IsUsable)
            return false;
        var ray = new RayQuery(from, (to - from) / length, MathF.Min(length, Physics.Far), mask, hitsTriggers: true, anyHit: true);
        ray.Try(collider);
        return ray.HasHit;
    }

    public static void Reset()
    {
        Changed.Clear();
        Moved.Clear();
        Found.Clear();
        RayQuery.Current = default;
        (fixedTree, looseTree, watchers, looseLayers) = (null, null, null, 0);
        Array.Clear(LooseOnLayer);
    }

    // Casts and searches for layers that no loose body is on pass its tree by.
    static void CountLoose(int layer, int change)
    {
        LooseOnLayer[layer] += change;
        looseLayers = LooseOnLayer[layer] > 0 ? looseLayers | 1 << layer : looseLayers & ~(1 << layer);
    }

    // The trees' own lists of pairs stay empty: only the few entries that care keep track of their neighbours.
    static DynamicTree FixedTree => fixedTree ??= new DynamicTree(static (_, _) => false);

    static DynamicTree LooseTree => looseTree ??= new DynamicTree(static (_, _) => false);

    internal static DynamicTree Watchers => watchers ??= new DynamicTree(static (_, _) => false);

    struct Sink : ISink<IDynamicTreeProxy>
    {
        public readonly void Add(in IDynamicTreeProxy item) => Found.Add((Proxy)item);
    }

    struct WatcherSink : ISink<IDynamicTreeProxy>
    {
        public readonly void Add(in IDynamicTreeProxy item) => Found.Add(Proxy.WatcherOf(item));
    }
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>An entry of the broad phase. Its box has room to spare, so that most moves leave the tree alone.</summary>
abstract class Proxy : IDynamicTreeProxy, IRayCastable
{
    const float Room = 0.4f;

    /// <summary>Boxes are kept this much clear of their contents, so that things within touching distance are neighbours.</summary>
    const float Clearance = 0.05f;

    List<Proxy>? neighbours;
    Lookout? lookout;
    DynamicTree? tree;
    bool isQueued;
    bool isRemoved;

    public Bounds Box { get; private set; }

    /// <summary>Its colliders belong to a body or a controller.</summary>
    public abstract bool IsCarried { get; }

    /// <summary>The solver moves its colliders. It keeps to the tree that it went in first.</summary>
    public abstract bool IsLoose { get; }

    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Box.Min, Box.Max);

    /// <summary>The entries whose boxes overlap this one's, without pairs of scenery. Kept up to date once asked for.</summary>
    public List<Proxy> Neighbours()
    {
        if (neighbours is null)
        {
            neighbours = [];
            Meet();
            if (tree is not null)
                Watch();
        }
        int kept = 0;
        for (int i = 0; i < neighbours.Count; i++)
        {
            if (!neighbours[i].isRemoved && neighbours[i].Box.Overlaps(Box))
                neighbours[kept++] = neighbours[i];
        }
        neighbours.RemoveRange(kept, neighbours.Count - kept);
        return neighbours;
    }

    public void NoteMoved()
    {
        if (isQueued)
            return;
        isQueued = true;
        BroadPhase.NoteMoved(this);
    }

    public void Refit()
    {
        isQueued = false;
        if (isRemoved)
            return;
        bool isInTree = tree is not null;
        Bounds needed = Measure(hasMoved: isInTree).Grown(Clearance);
        if (!needed.Size.IsUsable || (isInTree && Box.Contains(needed.Min) && Box.Contains(needed.Max)))
            return;

        // What the solver moves leaves its first box at its first step; only what stays goes in without room.
        Box = isInTree || IsLoose ? needed.Grown(Room) : needed;

        // Going in afresh, rather than being updated in place, keeps the tree balanced however much moves.
        if (tree is null)
            (tree = BroadPhase.Admit(this)).AddProxy(this, active: false);
        else
            tree.Move(this);
        if (neighbours is not null)
            Watch();
        Meet();
    }

    public void Remove()
    {
        if (tree is not null)
        {
            tree.RemoveProxy(this);
            BroadPhase.Dismiss(this, tree);
        }
        Unwatch();
        (tree, isRemoved) = (null, true);
    }

    /// <summary>Adds its colliders that are on a layer of the mask and whose bounds overlap the box.</summary>
    public abstract void Collect(Bounds box, int mask, List<Collider> found);

    /// <summary>Offers its colliders to the ray being cast.</summary>
    public abstract void Offer(ref RayQuery ray);

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref RayQuery ray = ref RayQuery.Current;
        float before = ray.Length;
        Offer(ref ray);
        (normal, lambda) = (ray.Hit.Normal, ray.Length);
        return ray.Length < before;
    }

    protected abstract Bounds Measure(bool hasMoved);

    void Meet()
    {
        // Whoever keeps no list of neighbours need only tell those that do, and they are in a tree of their own.
        List<Proxy> met = neighbours is null ? BroadPhase.WatchersIn(Box) : BroadPhase.ProxiesIn(Box);
        neighbours?.Clear();
        foreach (Proxy other in met)
        {
            if (other == this || !(IsCarried || other.IsCarried))
                continue;
            neighbours?.Add(other);
            if (other.neighbours is { } theirs && !theirs.Contains(this))
                theirs.Add(this);
        }
    }

    internal static Proxy WatcherOf(IDynamicTreeProxy entry) => ((Lookout)entry).Watcher;

    // An entry that keeps track of its neighbours keeps its stand-in too, and moves it along with itself.
    void Watch()
    {
        if (lookout is { NodePtr: not DynamicTree.NullNode })
            BroadPhase.Watchers.Move(lookout);
        else
            BroadPhase.Watchers.AddProxy(lookout ??= new Lookout(this), active: false);
    }

    void Unwatch()
    {
        if (lookout is { NodePtr: not DynamicTree.NullNode })
            BroadPhase.Watchers.RemoveProxy(lookout);
    }

    /// <summary>Stands for an entry that keeps track of its neighbours in the tree of such entries.</summary>
    sealed class Lookout(Proxy watcher) : IDynamicTreeProxy
    {
        public Proxy Watcher { get; } = watcher;
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => Watcher.WorldBoundingBox;
    }
}

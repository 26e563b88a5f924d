namespace Brimola.Engine;

// What the collider is to the simulation. It is worked out anew before the next query or step after any change.
public abstract partial class Collider
{
    static int madeSoFar;

    bool isInvalid;
    LimbCluster? cluster;

    internal int Id { get; } = madeSoFar++;

    internal Rigidbody? Owner { get; private set; }

    /// <summary>The node that moves it as one thing with others: a whole actor, a vehicle, a loose prop. Scenery has none.</summary>
    internal Node? Carrier { get; private set; }

    /// <summary>The solver moves it.</summary>
    internal bool IsDynamic { get; private set; }

    internal Listening Listening { get; private set; }

    /// <summary>Its own entry in the broad phase; a limb has none.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>Its stand-in for the solver, while some body is near enough to need one.</summary>
    internal Obstacle? Obstacle { get; set; }

    internal static void InvalidateAllUnder(Node node)
    {
        foreach (Component component in node.Components)
            (component as Collider)?.Invalidate();
        foreach (Node child in node.Children)
            InvalidateAllUnder(child);
    }

    internal void Invalidate()
    {
        if (isInvalid || (!IsRunning && Proxy is null && cluster is null))
            return;
        isInvalid = true;
        BroadPhase.NoteChanged(this);
    }

    internal void TakeRole()
    {
        isInvalid = false;
        LeaveRole();
        if (!IsRunning)
            return;

        Owner = Body;
        IsDynamic = Owner is { IsDynamic: true } && this is not CharacterController;
        Carrier = IsDynamic ? Owner!.Node : FindCarrier();
        Listening = ContactHooks.ListeningOn(Node) | (Owner is null ? Listening.None : ContactHooks.ListeningOn(Owner.Node));
        if (IsDynamic)
            Owner!.AddPart(this);

        bool isLimb = IsTrigger && !Listening.HasFlag(Listening.Triggers) && !ReferenceEquals(Carrier, Node);
        if (isLimb && !IsDynamic && Carrier?.Get<Rigidbody>() is { } body)
            cluster = LimbCluster.Join(body, this);
        else
            Proxy = new ColliderProxy(this);
        if (Proxy is not null && Listening != Listening.None)
            PairFinder.Listeners.Add(this);
        if (!IsDynamic && !IsTrigger)
            Obstacles.NoteSceneryChanged();
    }

    internal override void OnMoved()
    {
        isShapeStale = true;
        Proxy?.NoteMoved();
    }

    internal override void OnReparented() => Invalidate();

    internal override void OnLayerChanged() => Invalidate();

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    void LeaveRole()
    {
        if (IsDynamic)
            Owner!.RemovePart(this);
        if (Proxy is not null && Listening != Listening.None)
            PairFinder.Listeners.Remove(this);
        Obstacle?.Remove();
        Proxy?.Remove();
        cluster?.Leave(this);
        (Proxy, cluster, IsDynamic) = (null, null, false);
    }

    /// <summary>The topmost of the kinematic bodies above it. Whatever has a controller stays its own, even on a vehicle.</summary>
    Node? FindCarrier()
    {
        Node? carrier = null;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<CharacterController>() is not null)
                return node;
            if (node.Get<Rigidbody>() is not { } body)
                continue;
            if (body.IsDynamic)
                break;
            carrier = node;
        }
        return carrier;
    }
}

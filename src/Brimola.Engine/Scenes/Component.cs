namespace Brimola.Engine;

/// <summary>A part of a node. Components that act every frame derive from <see cref="Behaviour"/>.</summary>
public abstract class Component : Entity
{
    static readonly HashSet<Component> All = [];
    static long attachedSoFar;

    long age;
    bool isAwake;
    bool isCreated;
    bool isBeingDestroyed;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch; see <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on an active node: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The oldest such component on an active node. Visits every component: not for each frame.</summary>
    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>All such components on active nodes, oldest first. Visits every component: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. All.Where(c => c is T && (includeInactive || c.Node.IsActiveInScene)).OrderBy(c => c.age).Cast<T>()];

    /// <inheritdoc cref="Node.Get{T}"/>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <inheritdoc cref="Node.Require{T}"/>
    public T Require<T>() where T : class => Node.Require<T>();

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Runs once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The world pose changed for the first time since <see cref="Node.WorldMatrix"/> was read. Must only take note.</summary>
    internal virtual void OnMoved() { }

    /// <summary>The node, or one above it, got a new parent.</summary>
    internal virtual void OnReparented() { }

    internal virtual void OnLayerChanged() { }

    private protected virtual void OnFirstActive() { }

    private protected virtual void OnNodeInactive() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        Node = node;
        age = attachedSoFar++;
        All.Add(this);
        Construction.WakeWhenComplete(this);
    }

    internal void Wake()
    {
        isAwake = true;
        Refresh();
    }

    /// <summary>Runs the hooks that the switches now call for. Any hook may flip the switches again.</summary>
    internal void Refresh()
    {
        if (!isAwake)
            return;
        bool IsPresent() => Node.IsActiveInScene && !isBeingDestroyed;

        if (!isCreated && IsPresent())
        {
            isCreated = true;
            OnFirstActive();
            Guard(this, static c => c.OnCreate());
        }
        if (!IsPresent())
            OnNodeInactive();
        if (IsRunning == (Enabled && IsPresent()))
            return;
        IsRunning = !IsRunning;
        Guard(this, IsRunning ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        Refresh();
        if (isCreated)
            Guard(this, static c => c.OnDestroy());
        Node.Detach(this);
        All.Remove(this);
        IsDestroyed = true;
    }

    /// <summary>Calls a hook; an exception is logged with the component's path and ends that call only.</summary>
    internal static void Guard<T>(T component, Action<T> hook) where T : Component
    {
        // Not by way of the other: that costs a second call through a delegate, which the hooks of every frame add up to.
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Error(exception, component);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    internal static void Guard<T, TArgument>(T component, TArgument argument, Action<T, TArgument> hook) where T : Component
    {
        try
        {
            hook(component, argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception, component);
        }
    }
}

using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>A scene object: a name, a pose, children and components.</summary>
public sealed partial class Node : Entity
{
    readonly List<Node> children = [];
    string name;
    bool active = true;
    bool isBeingDestroyed;

    // Set on roots only.
    Scene? scene;

    /// <summary>Makes an empty node at its parent's origin, on its layer; without a parent, a root of the current scene.</summary>
    public Node(string name, Node? parent = null)
    {
        this.name = name;
        ByName.Add(name, this);
        Layer = parent?.Layer ?? 0;
        Link(parent, Scenes.Current);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    public string Name
    {
        get => name;
        set
        {
            if (!IsDestroyed)
                ByName.Move(name, value, this);
            name = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (!IsDestroyed)
                ByTag.Move(field, value, this);
            field = value;
        }
    } = "";

    /// <summary>0 to 31; casts and cameras choose layers by mask. 0 is the default layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Component component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The template that this node was made from, by which it can be copied.</summary>
    public Template? Template { get; internal set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Copy it before a loop that adds or reparents any.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public Node Root => Parent?.Root ?? this;

    public Scene Scene => Root.scene!;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>This node and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => $"{Parent?.Path}/{name}";

    /// <summary>Adds an empty child.</summary>
    public Node AddChild(string childName, Vector3 localPosition = default, Vector3 localAngles = default) =>
        new(childName, this) { LocalPosition = localPosition, LocalAngles = localAngles };

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root. World pose and scale stay unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent = parent == null ? null : parent;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Scene home = Scene;
        Unlink();
        Link(parent, home);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        NotifyReparented();
        RefreshActivity();
    }

    /// <summary>Moves to a place among its siblings; later canvas objects draw over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        List<Node> siblings = Parent?.children ?? Scene.RootList;
        if (siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything under it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Puts this node and everything under it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (Node child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Makes this node a root that survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Unlink();
        Link(null, Scenes.Lasting);
    }

    public override string ToString() => Path;

    internal override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        Active = false;
        while (components.Count > 0)
            components[^1].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        scene = Scene;
        Unlink();
        ByName.Remove(name, this);
        ByTag.Remove(Tag, this);
        IsDestroyed = true;
    }

    void Link(Node? parent, Scene home)
    {
        Parent = parent;
        scene = parent is null ? home : null;
        (parent?.children ?? home.RootList).Add(this);
    }

    void Unlink()
    {
        (Parent?.children ?? scene!.RootList).Remove(this);
        Parent = null;
    }

    void RefreshActivity()
    {
        // The whole tree changes before any hook runs, so that a hook finds its children active.
        if (SpreadActivity())
            RefreshComponents();
    }

    bool SpreadActivity()
    {
        bool now = active && !isBeingDestroyed && (Parent?.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
            return false;
        IsActiveInScene = now;
        foreach (Node child in children)
            child.SpreadActivity();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }

    void NotifyReparented()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].OnReparented();
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }
}

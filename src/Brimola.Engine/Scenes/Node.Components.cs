using System.Runtime.InteropServices;

namespace Brimola.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Its hooks run at once, or when the scene or template being built is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(isBeingDestroyed, this);
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of this class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the content promises; its absence is a fault.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new MissingContentException($"{typeof(T).Name} on {Path}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or under it, in pre-order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    internal void Detach(Component component) => components.Remove(component);
}

namespace Brimola.Engine;

public sealed partial class Node
{
    static readonly NodeIndex ByName = new();
    static readonly NodeIndex ByTag = new();

    /// <summary>
    /// The active node at a case-sensitive path, the oldest if several match.
    /// With a leading "/" the path starts at a root, else at any node.
    /// </summary>
    public static Node? Find(string path) => Find(path, includeInactive: false);

    /// <summary>Like <see cref="Find(string)"/>, but hidden nodes count too.</summary>
    public static Node? FindEvenInactive(string path) => Find(path, includeInactive: true);

    /// <summary>A node that the content promises, active or not; its absence is a fault.</summary>
    public static Node Require(string path) => Find(path) ?? FindEvenInactive(path) ?? throw new MissingContentException(path);

    /// <summary>The oldest active node with the tag.</summary>
    public static Node? FindTagged(string tag)
    {
        foreach (Node node in ByTag[tag])
        {
            if (node.IsActiveInScene)
                return node;
        }
        return null;
    }

    /// <summary>All active nodes with the tag, oldest first.</summary>
    public static Node[] FindAllTagged(string tag) => Array.FindAll(ByTag[tag].ToArray(), node => node.IsActiveInScene);

    /// <summary>The node at a path below this one, active or not.</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A child that the content promises; its absence is a fault.</summary>
    public Node RequireChild(string path) => Child(path) ?? throw new MissingContentException($"{Path}/{path}");

    /// <summary>The first active node with exactly this name, in pre-order from this node on.</summary>
    public Node? FindDeep(string exactName) => IsActiveInScene ? Search(exactName, exact: true) : null;

    /// <summary>The first active node whose name contains the text, in pre-order from this node on.</summary>
    public Node? FindDeepContaining(string text) => IsActiveInScene ? Search(text, exact: false) : null;

    /// <summary>This node and everything under it, in pre-order.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false) => children
        .Where(child => includeInactive || child.active)
        .SelectMany(child => child.Descendants(includeInactive))
        .Prepend(this);

    static Node? Find(ReadOnlySpan<char> path, bool includeInactive)
    {
        path = path.TrimEnd('/');
        foreach (Node node in ByName[path[(path.LastIndexOf('/') + 1)..]])
        {
            if ((includeInactive || node.IsActiveInScene) && node.EndsPath(path))
                return node;
        }
        return null;
    }

    bool EndsPath(ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(name) && slash switch
        {
            < 0 => true,
            0 => Parent is null,
            _ => Parent is not null && Parent.EndsPath(path[..slash]),
        };
    }

    Node? Search(string text, bool exact)
    {
        if (exact ? name == text : name.Contains(text, StringComparison.Ordinal))
            return this;
        foreach (Node child in children)
        {
            if (child.active && child.Search(text, exact) is { } found)
                return found;
        }
        return null;
    }
}

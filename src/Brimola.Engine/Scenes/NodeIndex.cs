/*
 * Maps each string to a list of nodes, so that Node can find by name or tag without walking the
 * scenes.
 */
using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Nodes by name or tag, each list in the order of arrival. The empty key is not indexed.</summary>
sealed class NodeIndex
{
    readonly Dictionary<string, List<Node>> lists = new(StringComparer.Ordinal);

    /// <summary>
    /// A view of the live list, read without allocating a string; don't hold it across an Add or
    /// Remove.
    /// </summary>
    public ReadOnlySpan<Node> this[ReadOnlySpan<char> key] =>
        lists.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out List<Node>? nodes) ? CollectionsMarshal.AsSpan(nodes) : [];

    public void Add(string key, Node node)
    {
        if (key.Length > 0)
            (CollectionsMarshal.GetValueRefOrAddDefault(lists, key, out _) ??= []).Add(node);
    }

    public void Remove(string key, Node node)
    {
        if (lists.TryGetValue(key, out List<Node>? nodes) && nodes.Remove(node) && nodes.Count == 0)
            lists.Remove(key);
    }

    public void Move(string from, string to, Node node)
    {
        // Removing and re-adding under the same key would send the node to the end and lose its
        // age order.
        if (from == to)
            return;
        Remove(from, node);
        Add(to, node);
    }
}

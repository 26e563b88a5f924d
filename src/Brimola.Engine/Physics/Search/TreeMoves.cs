using System.Runtime.CompilerServices;
using Jitter2.Collision;

namespace Brimola.Engine;

/// <summary>
/// Moves an entry within one of the broad phase's trees. Taking it out and adding it again by the tree's public means also
/// searches the tree for the pairs that the entry leaves and makes, which these trees never keep, since their filter refuses
/// every pair; that search cost as much as the move. The leaf goes out and in just as it would that way, with the same
/// balancing, so the tree comes out the same.
/// </summary>
static class TreeMoves
{
    public static void Move(this DynamicTree tree, IDynamicTreeProxy entry)
    {
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        if ((uint)entry.NodePtr >= nodes.Length || nodes[entry.NodePtr].Proxy != entry)
            throw new InvalidOperationException($"{entry} is not in the tree that it is to move in.");
        TakeOut(tree, entry, balance: true);
        PutIn(tree, entry, balance: true);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalRemoveProxy")]
    static extern void TakeOut(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalAddProxy")]
    static extern void PutIn(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);
}

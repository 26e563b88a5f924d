namespace Brimola.Engine;

/// <summary>A recipe for a tree of nodes. It runs for every copy, so it should share its meshes and materials.</summary>
/// <param name="build">Fills the new root, which stands at the world's origin while it does.</param>
public sealed class Template(string name, Action<Node> build)
{
    public const string CloneSuffix = "(Clone)";

    public string Name => name;

    /// <summary>Makes a copy named with <see cref="CloneSuffix"/>; the template's own pose becomes its local pose.</summary>
    public Node Instantiate(Node? parent = null) => Make(name + CloneSuffix, parent, null);

    /// <summary>Makes a copy named with <see cref="CloneSuffix"/> at a world pose.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Make(name + CloneSuffix, parent, node => node.SetPose(position, rotation));

    /// <summary>Makes a copy under the template's plain name, for things that the rules recognise by name.</summary>
    public Node Spawn(Node? parent = null) => Make(name, parent, null);

    /// <inheritdoc cref="Spawn(Node?)"/>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Make(name, parent, node => node.SetPose(position, rotation));

    Node Make(string copyName, Node? parent, Action<Node>? place)
    {
        var node = new Node(copyName) { Template = this };
        Construction.Run(() =>
        {
            build(node);
            node.SetParent(parent, keepWorldPose: false);
            place?.Invoke(node);
        });
        return node;
    }
}

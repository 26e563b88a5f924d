namespace Brimola.Engine;

/// <summary>The nodes behind the slots of a layout, each with the rest pose in which it was found.</summary>
sealed class BoundPose(Node root, HumanRig? rig = null)
{
    Bone[] bones = [];

    public int Count => bones.Length;

    /// <summary>Finds the nodes of the slots that are new since the last call.</summary>
    public void Bind(PoseLayout layout)
    {
        Node[] nodes = [.. root.Descendants(includeInactive: true)];
        bones = [.. layout.Targets.Select((target, slot) =>
            (slot < bones.Length ? bones[slot] : Bone.AtRest(Find(nodes, target.Name))) with { Channels = target.Channels })];
    }

    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        for (var slot = 0; slot < bones.Length; slot++)
            bones[slot].Apply(pose[slot]);
    }

    public void ReturnToRest()
    {
        foreach (var bone in bones)
            bone.Apply(BonePose.Rest);
    }

    /// <summary>The first node of this name in a tree listed from its root.</summary>
    public static Node Named(string name, Node[] tree) =>
        Array.Find(tree, node => node.Name == name) ?? throw new MissingContentException($"{name} under {tree[0].Path}");

    Node Find(Node[] nodes, string target)
    {
        if (target == ClipBuilder.Self)
            return root;
        return Named(rig != null && Enum.TryParse(target, out HumanBone bone) ? rig[bone] : target, nodes);
    }

    readonly record struct Bone(Node Node, Vector3 Position, Quaternion Rotation, Vector3 Scale, PoseChannels Channels)
    {
        public static Bone AtRest(Node node) => new(node, node.LocalPosition, node.LocalRotation, node.LocalScale, PoseChannels.None);

        public void Apply(in BonePose pose)
        {
            if ((Channels & PoseChannels.Position) != 0)
                Node.LocalPosition = Position + pose.Offset;
            if ((Channels & PoseChannels.Rotation) != 0)
                Node.LocalRotation = Rotation * pose.Turn;
            if ((Channels & PoseChannels.Scale) != 0)
                Node.LocalScale = Scale * pose.Scale;
        }
    }
}

namespace Brimola.Engine;

/// <summary>How far one node stands from its rest pose: an offset in its parent's space, a turn about its own axes and a scale.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Turn, to.Turn, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}

/// <summary>The parts of a node's pose that a clip drives. The others are left to whoever else moves the node.</summary>
[Flags]
public enum PoseChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>A node that a clip drives: a descendant's name, a <see cref="HumanBone"/> role, or "" for the playing node itself.</summary>
public readonly record struct ClipTarget(string Name, PoseChannels Channels);

namespace Brimola.Engine;

/// <summary>
/// What one family of skeletons calls its bones, so that a single set of clips serves them all. At rest every bone is
/// unrotated, in a T-pose that faces +z with the left arm along -x and the palms down. The arms and the neck hang from
/// the chest. Other nodes may stand between the bones; they stay at rest.
/// </summary>
public sealed class HumanRig
{
    public static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();

    readonly string[] names;

    /// <param name="nameOf">The exact node name of each bone.</param>
    public HumanRig(Func<HumanBone, string> nameOf) => names = Array.ConvertAll(Bones, bone => nameOf(bone));

    public string this[HumanBone bone] => names[(int)bone];

    /// <summary>The nodes of all bones under a figure, active or not, in the order of <see cref="HumanBone"/>.</summary>
    public Node[] FindBones(Node figure)
    {
        Node[] nodes = [.. figure.Descendants(includeInactive: true)];
        return Array.ConvertAll(names, name => BoundPose.Named(name, nodes));
    }
}

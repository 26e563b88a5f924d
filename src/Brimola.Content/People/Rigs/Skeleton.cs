/*
 * Builds a figure's bone nodes from one shared table of parents and rest positions. LayOut fills
 * that table once from the shared proportions. The bind poses are derived from the same positions,
 * so meshes and nodes agree on where each bone rests. Each constructor call then makes a fresh
 * tree of nodes, named by the given rig.
 */
using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People;

/// <summary>The bones of one figure. All figures are built alike, so every body mesh and every clip fits each of them.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// Must stay above BindPoses: static fields are initialised in textual order, and BindPoses
    /// reads this table through RestPosition.
    /// </summary>
    private static readonly Dictionary<HumanBone, (HumanBone? Parent, Vector3 Position)> Rest = LayOut();

    /// <summary>
    /// Bones are not rotated at rest, so undoing the rest position is enough: the hips, at height
    /// 0.77, get a shift of -0.77. The head's scale is left out on purpose of the sum, so skin
    /// bound to the head grows about its bone.
    /// </summary>
    public static readonly Matrix4x4[] BindPoses =
        Array.ConvertAll(HumanRig.Bones, bone => Matrix4x4.CreateTranslation(-RestPosition(bone)));

    /// <summary>Grows the bones under <paramref name="root"/>, at rest.</summary>
    public Skeleton(Node root, HumanRig rig)
    {
        Rig = rig;
        // A parent has to come before its children in HumanRig.Bones, because its node is looked
        // up here.
        foreach (var bone in HumanRig.Bones)
        {
            // The table holds positions in the figure's space, but a child node needs its offset
            // from the parent: the head sits at 1.25 - 1.18 = 0.07 above the neck.
            var (parent, position) = Rest[bone];
            Bones[(int)bone] = parent is { } above
                ? this[above].AddChild(rig[bone], position - RestPosition(above))
                : root.AddChild(rig[bone], position);
        }
        this[HumanBone.Head].LocalScale = new Vector3(HeadScale);
    }

    public HumanRig Rig { get; }

    /// <summary>In the order of <see cref="HumanBone"/>, to which body meshes are bound.</summary>
    public Node[] Bones { get; } = new Node[HumanRig.Bones.Length];

    public Node this[HumanBone bone] => Bones[(int)bone];

    public static Vector3 RestPosition(HumanBone bone) => Rest[bone].Position;

    private static Dictionary<HumanBone, (HumanBone?, Vector3)> LayOut()
    {
        Dictionary<HumanBone, (HumanBone?, Vector3)> rest = new()
        {
            [HumanBone.Hips] = (null, Vector3.Up * HipsHeight),
            [HumanBone.Spine] = (HumanBone.Hips, Vector3.Up * SpineHeight),
            [HumanBone.Chest] = (HumanBone.Spine, Vector3.Up * ChestHeight),
            [HumanBone.Neck] = (HumanBone.Chest, Vector3.Up * NeckHeight),
            [HumanBone.Head] = (HumanBone.Neck, HeadBone),
        };
        // At flips x for the left side, so the left elbow lands at -0.33 and the right one at
        // 0.33.
        foreach (var side in Side.Both)
        {
            rest[side.UpperArm] = (HumanBone.Chest, side.At(ShoulderOffset, ShoulderHeight, 0));
            rest[side.LowerArm] = (side.UpperArm, side.At(ElbowOffset, ShoulderHeight, 0));
            rest[side.Hand] = (side.LowerArm, side.At(WristOffset, ShoulderHeight, 0));
            rest[side.UpperLeg] = (HumanBone.Hips, side.At(LegOffset, HipJointHeight, 0));
            rest[side.LowerLeg] = (side.UpperLeg, side.At(LegOffset, KneeHeight, 0));
            rest[side.Foot] = (side.LowerLeg, side.At(LegOffset, AnkleHeight, 0));
        }
        return rest;
    }
}

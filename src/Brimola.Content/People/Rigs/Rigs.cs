namespace Brimola.Content.People;

/// <summary>The three ways of naming the one skeleton. The rules find bones by these names, mostly by a part of them.</summary>
public static class Rigs
{
    /// <summary>Pupils, staff, townspeople and the player's own bodies.</summary>
    public static readonly HumanRig Humanoid = Named(
        ["Hips", "Spine", "Spine1", "Neck", "Head"], ["Arm", "ForeArm", "Hand", "UpLeg", "Leg", "Foot"], (side, limb) => side + limb);

    /// <summary>The spawned zombie.</summary>
    public static readonly HumanRig Joint = Named(
        ["joint_HipMaster", "joint_Torso", "joint_Torso2", "joint_Neck", "joint_Head"], ["Arm", "Elbow", "Hand", "Hip", "Knee", "Foot"],
        (side, limb) => $"joint_{side}{limb}");

    /// <summary>Officers, maids and the zombie girl.</summary>
    public static readonly HumanRig SideSuffix = Named(
        ["Root_M", "Spine1_M", "Chest_M", "Neck_M", "Head_M"], ["Shoulder", "Elbow", "Wrist", "Hip", "Knee", "Ankle"],
        (side, limb) => $"{limb}_{side[0]}");

    private static HumanRig Named(string[] trunk, string[] limbs, Func<string, string, string> onSide)
    {
        var names = trunk.Index().ToDictionary(entry => (HumanBone)entry.Index, entry => entry.Item);
        foreach (var side in Side.Both)
        {
            foreach (var (bone, limb) in side.Bones.Zip(limbs))
                names[bone] = onSide(side.Name, limb);
        }
        return new HumanRig(bone => names[bone]);
    }
}

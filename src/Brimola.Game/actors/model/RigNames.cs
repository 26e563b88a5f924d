namespace Brimola.Game;

/// <summary>What one of the three rigs calls the bones that the rules look for.</summary>
/// <param name="Limbs">The bones besides hips and torso that have a body of their own in a ragdoll.</param>
public sealed record RigNames(string Head, string Torso, string Hips, string RightHand, string LeftHand, string[] Limbs, bool IsExact = false)
{
    public static readonly RigNames Humanoid = new("Head", "Spine", "Hips", "RightHand", "LeftHand",
    [
        "Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm", "RightArm", "RightForeArm",
    ]);

    /// <summary>The spawned zombie's.</summary>
    public static readonly RigNames Joint = new("joint_Head", "joint_Torso", "joint_HipMaster", "RightHand", "LeftHand",
    [
        "joint_Head", "joint_LeftHip", "joint_LeftKnee", "joint_LeftFoot", "joint_RightHip", "joint_RightKnee", "joint_RightFoot",
        "joint_LeftArm", "joint_LeftElbow", "joint_RightArm", "joint_RightElbow",
    ]);

    /// <summary>The officer's, the maid's and the zombie girl's. Its ankles belong to the shins' bodies, but have colliders.</summary>
    public static readonly RigNames SideSuffix = new("Head_M", "Spine1_M", "Root_M", "Wrist_R", "Wrist_L",
        ["Head_M", "Hip_L", "Knee_L", "Ankle_L", "Hip_R", "Knee_R", "Ankle_R", "Shoulder_L", "Elbow_L", "Shoulder_R", "Elbow_R"],
        IsExact: true);

    public Node? Find(Node root, string bone) => IsExact ? root.FindDeep(bone) : root.FindDeepContaining(bone);
}

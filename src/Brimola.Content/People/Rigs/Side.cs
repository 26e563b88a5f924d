using static Brimola.Engine.HumanBone;

namespace Brimola.Content.People;

/// <summary>The left or the right half of a figure: the sign of x there, and the bones of its limbs.</summary>
internal sealed record Side(string Name, float Sign, HumanBone[] Bones)
{
    public static readonly Side Left = new("Left", -1, [LeftUpperArm, LeftLowerArm, LeftHand, LeftUpperLeg, LeftLowerLeg, LeftFoot]);
    public static readonly Side Right =
        new("Right", 1, [RightUpperArm, RightLowerArm, RightHand, RightUpperLeg, RightLowerLeg, RightFoot]);
    public static readonly Side[] Both = [Left, Right];

    public HumanBone UpperArm => Bones[0];
    public HumanBone LowerArm => Bones[1];
    public HumanBone Hand => Bones[2];
    public HumanBone UpperLeg => Bones[3];
    public HumanBone LowerLeg => Bones[4];
    public HumanBone Foot => Bones[5];

    /// <summary>A point given for the right half, on this one.</summary>
    public Vector3 At(float x, float y, float z) => new(Sign * x, y, z);
}

namespace Brimola.Engine;

/// <summary>The ends of a figure that can be given a goal.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

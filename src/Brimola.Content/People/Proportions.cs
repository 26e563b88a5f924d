namespace Brimola.Content.People;

/// <summary>
/// The measures that every figure shares, in metres. At rest a figure stands in a T-pose facing +z, its left arm along -x.
/// </summary>
public static class Proportions
{
    public const float Height = 1.6f;

    public const float AnkleHeight = 0.075f;
    public const float KneeHeight = 0.40f;
    public const float HipJointHeight = 0.72f;
    public const float HipsHeight = 0.77f;
    public const float SpineHeight = 0.88f;
    public const float ChestHeight = 1.0f;
    public const float ShoulderHeight = 1.115f;
    public const float NeckHeight = 1.18f;
    public const float HeadHeight = 1.25f;

    /// <summary>From the middle of the body to the line of a leg.</summary>
    public const float LegOffset = 0.068f;

    /// <summary>From the middle of the body to the shoulder joint.</summary>
    public const float ShoulderOffset = 0.125f;
    public const float ElbowOffset = 0.33f;
    public const float WristOffset = 0.525f;
    public const float HandLength = 0.115f;

    /// <summary>From the ankle forward to the tip of the shoe.</summary>
    public const float FootLength = 0.145f;

    public const float TorsoHalfWidth = 0.125f;
    public const float TorsoHalfDepth = 0.092f;

    /// <summary>
    /// The head bone's scale. The head, and all that is worn on it, is modelled at the measures below and grows with the bone.
    /// </summary>
    public const float HeadScale = 1.12f;

    public const float SkullRadius = 0.172f;

    /// <summary>The radius of the head with its hair on: what a hat has to clear.</summary>
    public const float HairRadius = 0.196f;

    public static readonly Vector3 HeadBone = new(0, HeadHeight, 0);
    public static readonly Vector3 SkullCentre = new(0, 1.41f, 0);
}

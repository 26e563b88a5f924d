namespace Brimola.Engine;

/// <summary>How many bones move each vertex of a skinned mesh. One is cheaper, and bends the joints less smoothly.</summary>
public enum SkinQuality
{
    /// <summary>Each vertex follows only the heavier of its two bones.</summary>
    OneBone = 1,

    TwoBones = 2,
}

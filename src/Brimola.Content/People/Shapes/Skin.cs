namespace Brimola.Content.People;

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
internal readonly record struct Skin(HumanBone First, HumanBone Second = default, float Blend = 0)
{
    public BoneWeights Weights => new((int)First, (int)Second, Blend);

    public static implicit operator Skin(HumanBone bone) => new(bone);

    /// <summary>Hands over smoothly from one bone to the next while <paramref name="along"/> goes from start to end.</summary>
    public static Skin Across(HumanBone from, HumanBone to, float start, float end, float along) =>
        new(from, to, Maths.Smooth(Maths.InverseLerp(start, end, along)));
}

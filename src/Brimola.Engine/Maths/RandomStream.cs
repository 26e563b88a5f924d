namespace Brimola.Engine;

/// <summary>A seedable generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class RandomStream(int seed)
{
    ulong state = Scramble((ulong)seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public void Seed(int newSeed) => state = Scramble((ulong)newSeed);

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);

    static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

namespace Brimola.Engine;

/// <summary>The one generator of the rules. Content and effects have their own <see cref="RandomStream"/>, and never shift a run.</summary>
public static class Rng
{
    static readonly RandomStream Stream = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    public static void Seed(int seed) => Stream.Seed(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Stream.Pick(choices);

    public static Vector3 InsideUnitSphere() => Stream.InsideUnitSphere();
}

namespace Brimola.Game;

/// <summary>Makes sound values of what a save file holds, which may be anything.</summary>
static class Stored
{
    public const int MaxZombieSpawn = 4;

    /// <summary>Far beyond any game, and far from overflowing.</summary>
    public const int MaxCount = 100_000_000;

    const int MaxTextLength = 100;

    public static int Count(int value) => Math.Clamp(value, 0, MaxCount);

    public static int Flag(int value) => value == 1 ? 1 : 0;

    public static float Number(float value, float min, float max) => Math.Clamp(float.IsNaN(value) ? 0 : value, min, max);

    public static string Text(string? value) => value is null ? "" : value[..Math.Min(value.Length, MaxTextLength)];

    /// <summary>Copies the entries that both arrays have; the rest of <paramref name="live"/> keeps its defaults.</summary>
    public static void Entries<T>(T[]? stored, T[] live, Func<T, T> tidy)
    {
        for (int i = 0; i < Math.Min(stored?.Length ?? 0, live.Length); i++)
            live[i] = tidy(stored![i]);
    }
}

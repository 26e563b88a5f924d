namespace Brimola.Game;

/// <summary>The rules state their odds as a draw from 0 to 9,999.</summary>
public static class Dice
{
    public static int Roll() => Rng.Range(0, 10_000);

    /// <summary>True in <paramref name="percent"/> cases of a hundred.</summary>
    public static bool Percent(int percent) => Roll() < percent * 100;
}

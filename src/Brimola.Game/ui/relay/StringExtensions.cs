namespace Brimola.Game;

public static class StringExtensions
{
    /// <summary>The parts between whole occurrences of the separator, empty ones included.</summary>
    public static string[] Split(string text, string separator) => text.Split(separator);

    /// <summary>The text as one line of bounded length.</summary>
    public static string OneLine(this string text, int maxLength) =>
        string.Concat(text.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(maxLength));
}

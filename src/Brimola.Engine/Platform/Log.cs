using System.Diagnostics;
using System.Text;

namespace Brimola.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The log stream. The engine prints nothing itself: a host listens and decides what to show.</summary>
public static class Log
{
    const int TracedCalls = 2;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Like <see cref="Written"/>, with the innermost calls that led to the message. Traced only for a listener.</summary>
    public static event Action<LogLevel, string, string>? Traced;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>A fault of the program. Tests and journeys fail on any.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports an exception that ended a callback or routine of <paramref name="source"/>.</summary>
    public static void Error(Exception exception, Entity? source) => Error($"{source}: {Escape(exception.ToString())}");

    /// <summary>
    /// A text from a file or a peer as it may stand in a log line: a line break in it would forge a line of its own, so every
    /// control character, and the line and paragraph separators, become escapes such as \n or \u0007, and \ becomes \\.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (char letter in text)
        {
            if (!NeedsEscape(letter))
                escaped.Append(letter);
            else
                escaped.Append(letter switch { '\\' => @"\\", '\n' => @"\n", '\r' => @"\r", '\t' => @"\t", _ => $@"\u{(int)letter:x4}" });
        }

        return escaped.ToString();
    }

    static bool NeedsEscape(char letter) => letter is '\\' or '\u2028' or '\u2029' || char.IsControl(letter);

    static void Write(LogLevel level, string text)
    {
        Written?.Invoke(level, text);
        Traced?.Invoke(level, text, Callers());
    }

    static string Callers() => string.Join('\n', new StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .Where(method => method?.DeclaringType is { } type && type != typeof(Log))
        .Take(TracedCalls)
        .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}"));
}

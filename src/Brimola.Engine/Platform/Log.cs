using System.Diagnostics;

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
    public static void Error(Exception exception, Entity? source) => Error($"{source}: {exception}");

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

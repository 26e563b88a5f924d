namespace Brimola.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The log stream. The engine prints nothing itself: a host listens and decides what to show.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    /// <summary>A fault of the program. Tests and journeys fail on any.</summary>
    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>Reports an exception that ended a callback or routine of <paramref name="source"/>.</summary>
    public static void Error(Exception exception, Entity? source) => Error($"{source}: {exception}");
}

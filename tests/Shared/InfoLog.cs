namespace Brimola.Tests;

/// <summary>Keeps the information lines written to the log while it lives.</summary>
public sealed class InfoLog : IDisposable
{
    public List<string> Lines { get; } = [];

    public InfoLog() => Log.Written += OnLog;

    public void Dispose() => Log.Written -= OnLog;

    void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Info)
            Lines.Add(text);
    }
}

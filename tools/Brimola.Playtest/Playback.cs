using Brimola.Desktop;
using Brimola.Desktop.Startup;
using Brimola.Desktop.Window;

namespace Brimola.Playtest;

/// <summary>The running game as a script's commands see it: frames on demand, watched for errors and timed.</summary>
public sealed class Playback : IDisposable
{
    readonly GameHost host;

    /// <summary>Only with a relay, whose replies take real time.</summary>
    readonly FramePacer? pacer;

    string? loggedError;
    int framesDue;
    bool hasEnded;

    public Playback(LaunchOptions options, WindowOptions? window)
    {
        Verbose = options.Verbose;
        pacer = options.Settings.Relay == null ? null : new FramePacer();
        Log.Written += OnLog;
        host = new GameHost(options, window);
    }

    public GameWindow? Window => host.Window;

    public bool Verbose { get; }

    public FrameStats Stats { get; } = new();

    public FreeCamera Camera { get; } = new();

    /// <summary>Whether frames are drawn, when there is a window.</summary>
    public bool Draws { get; set; } = true;

    public void Start() => host.LoadFirstScene();

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            RunFrame();
    }

    public void RunFrame()
    {
        if (pacer != null && --framesDue <= 0)
            framesDue = pacer.WaitForFrames();

        Stats.TimeLogic(host);
        Camera.Apply();
        if (Window != null && Draws)
            Stats.TimeDrawing(host, Window);
        FailOnLoggedError();
    }

    /// <summary>A scene is not fit to be seen or touched before its first-frame set-up.</summary>
    public void EnsureStarted()
    {
        if (Time.FrameCount == 0)
            RunFrame();
    }

    public void FailOnLoggedError()
    {
        if (loggedError != null)
            throw new ScriptException($"the game logged an error: {loggedError}");
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        host.Dispose();
        Log.Written -= OnLog;
    }

    void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            loggedError ??= text;
        if (Verbose)
            Console.Error.WriteLine($"[{Time.RealNow.ToText("0.00")}] {level}: {text}");
    }
}

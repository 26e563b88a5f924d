using System.Diagnostics;
using System.Runtime.InteropServices;
using Brimola.Content.Sounds;
using Brimola.Desktop.Startup;
using Brimola.Desktop.Window;
using SDL;

namespace Brimola.Desktop;

/// <summary>The game as a player runs it: in a window, with sound, in real time, until it is asked to quit.</summary>
public static class MainLoop
{
    public static void Run(LaunchOptions options)
    {
        using var logFile = new LogFile(options.DataFolder);
        Log.Written += logFile.Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => logFile.Write(LogLevel.Error, Log.Escape($"{crash.ExceptionObject}"));
        Log.Written += (level, text) =>
        {
            if (level != LogLevel.Info || options.Verbose)
                Console.Error.WriteLine(text);
        };
        if (options.FolderNote != null)
            Log.Info(options.FolderNote);

        if (OperatingSystem.IsLinux())
            DesktopEntry.Update(AppContext.BaseDirectory,
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));
        using GameHost host = OpenHost(options, logFile);
        using Speaker? speaker = Speaker.Open();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        host.Window!.EventReceived += e => PauseWhileMinimised(e.Type, speaker);
        host.LoadFirstScene();
        RunFrames(host, 1);
        LogStartupTime();
        if (speaker != null)
            _ = PrepareSounds();

        var pacer = new FramePacer();
        while (!App.IsQuitRequested)
            RunFrames(host, pacer.WaitForFrames());
    }

    /// <summary>A game that cannot start says why in its log too, since on Windows it has no console to say it on.</summary>
    static GameHost OpenHost(LaunchOptions options, LogFile logFile)
    {
        try
        {
            return new GameHost(options, new WindowOptions { Title = GameHost.ProductName });
        }
        catch (Exception error) when (error is StartupException or WindowException)
        {
            logFile.Write(LogLevel.Error, Log.Escape(error.Message));
            throw;
        }
    }

    static void RunFrames(GameHost host, int frames)
    {
        if (App.IsPaused)
        {
            host.PumpEvents();
            return;
        }

        for (int i = 0; i < frames && !App.IsQuitRequested; i++)
            host.Step();
        // Nothing is drawn once the game is to end: the window may be gone, and a lost window is one way to end.
        if (!App.IsQuitRequested)
            host.Draw();
    }

    static void LogStartupTime()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"The first picture came {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after the start of the process.");
    }

    /// <summary>A signal ends the game as closing the window does, so that it saves. A second one ends it at once.</summary>
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitRequested;
        App.Quit();
    }

    static void PauseWhileMinimised(SDL_EventType type, Speaker? speaker)
    {
        bool isMinimised = type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
        if (!isMinimised && type is not (SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED))
            return;

        App.SetPaused(isMinimised);
        speaker?.SetPaused(isMinimised);
    }

    /// <summary>One after another, so that the game keeps the other cores. The other music is made when it is first played.</summary>
    static async Task PrepareSounds()
    {
        foreach (AudioClip clip in await Task.Run(() => Sfx.All.Prepend(Music.Launcher)))
            await clip.Prepare();
    }
}

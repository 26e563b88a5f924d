using System.Reflection;
using Brimola.Playtest.Commands;

namespace Brimola.Playtest;

/// <summary>Plays a script line by line, so that one can also be typed.</summary>
public sealed class Script
{
    readonly Playback playback;
    readonly Dictionary<string, Action<LineReader>> commands;
    readonly DeviceCommands devices;

    // Read by the signal handler on another thread.
    volatile string place = "at the start";

    public Script(Playback playback, TextWriter output)
    {
        this.playback = playback;
        var values = new ValueCommands(playback, output);
        var frames = new FrameCommands(playback, output);
        var input = new InputCommands(playback, output);
        var steering = new SteeringCommands(playback);
        devices = new DeviceCommands(playback, output);
        commands = new()
        {
            ["get"] = values.Get,
            ["set"] = ValueCommands.Set,
            ["call"] = values.Call,
            ["expect"] = ValueCommands.Expect,
            ["until"] = values.Until,
            ["tree"] = values.Tree,
            ["wait"] = frames.Wait,
            ["skip"] = frames.Skip,
            ["draw"] = frames.Draw,
            ["load"] = frames.Load,
            ["camera"] = frames.Camera,
            ["look"] = frames.Look,
            ["shot"] = frames.Shot,
            ["differs"] = frames.Differs,
            ["stats"] = frames.Stats,
            ["wav"] = SoundCommands.Wav,
            ["click"] = input.Click,
            ["where"] = input.Where,
            ["drag"] = input.Drag,
            ["key"] = input.Key,
            ["down"] = input.Down,
            ["up"] = input.Up,
            ["type"] = input.Type,
            ["steer"] = steering.Steer,
            ["walk"] = steering.Walk,
            ["leap"] = steering.Leap,
            ["pad"] = devices.Pad,
            ["finger"] = devices.Finger,
            ["compose"] = devices.Compose,
            ["commit"] = devices.Commit,
            ["ime"] = devices.Ime,
        };
    }

    /// <summary>Where the script is: "at the start", "line N: COMMAND" or "on quitting".</summary>
    public string Place => place;

    /// <summary>Starts the game, plays the lines and quits. Returns where and why it failed, or null.</summary>
    public string? Play(TextReader lines)
    {
        string? failure = Attempt("at the start", playback.Start);
        for (int number = 1; failure == null && lines.ReadLine() is { } line; number++)
            failure = Attempt($"line {number}: {line.Trim()}", () => Execute(new LineReader(line)));
        return failure ?? Attempt("on quitting", () =>
        {
            devices.Dispose();
            playback.Dispose();
        });
    }

    void Execute(LineReader line)
    {
        if (line.AtEnd)
            return;

        string name = line.Name();
        if (!commands.TryGetValue(name, out Action<LineReader>? command))
            throw new ScriptException($"there is no command '{name}'; there are {string.Join(", ", commands.Keys)}");

        command(line);
        line.ExpectEnd();
    }

    string? Attempt(string where, Action action)
    {
        place = where;
        try
        {
            action();
            playback.FailOnLoggedError();
            return null;
        }
        catch (Exception error)
        {
            return $"{where}: {Reason(error)}";
        }
    }

    /// <summary>What a script makes the game throw is told in one line; its trace is for those who ask for the log.</summary>
    string Reason(Exception error) => error switch
    {
        TargetInvocationException { InnerException: { } thrown } => Reason(thrown),
        _ when error is ScriptException || SafeFile.IsDiskFailure(error) => error.Message,
        _ when playback.Verbose => error.ToString(),
        _ => $"{error.Message.ReplaceLineEndings(" ")} ({error.GetType().Name}; --verbose shows where)",
    };
}

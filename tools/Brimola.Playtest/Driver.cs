/*
 * Plays a game script from the command line and turns its outcome into an exit code. Run registers
 * the argument and options on a GameCommand, then hands it a temporary directory and Play as the
 * callback. Play settles the seeds and the screen size first, then opens the script and builds the
 * Playback and the Script that work from them. A null result from the script gives 0 and a failure
 * text gives 1, while unusable options or an unreadable script raise StartupException.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Brimola.Desktop.Startup;
using Brimola.Desktop.Window;

namespace Brimola.Playtest;

/// <summary>The script driver's command line.</summary>
public static class Driver
{
    static readonly Argument<string> ScriptPath = new("script") { Description = "The script to play; - reads standard input" };
    static readonly Option<bool> Window = new("--window") { Description = "Draw every frame in a real window" };
    static readonly Option<string> Size = GameCommand.Text("--size", "WxH", "The size of the screen [default: 1280x720]");
    static readonly Option<string> Seed =
        GameCommand.Text("--seed", "n", "Stands in for every seed taken from the wall clock [default: 1]");

    public static int Run(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var command = new GameCommand("Plays Brimola from a script, as fast as the machine allows. See docs/playtest.md.");
        command.Root.Add(ScriptPath);
        foreach (Option option in (Option[])[Window, Size, Seed])
            command.Root.Add(option);

        DirectoryInfo scratch = Directory.CreateTempSubdirectory("brimola-playtest-");
        try
        {
            return command.Run(args, scratch.FullName, Play);
        }
        finally
        {
            // Runs even when the command throws. The delete is recursive because a directory that
            // still holds files cannot be removed otherwise.
            scratch.Delete(recursive: true);
        }
    }

    static int Play(LaunchOptions options, ParseResult parsed)
    {
        string seedText = parsed.GetValue(Seed) ?? "1";
        if (!int.TryParse(seedText, out int seed))
            throw new StartupException($"The seed \"{seedText}\" is no whole number.");

        App.FixSeeds(seed);
        if (parsed.GetValue(Size) is { } size)
            Resize(size);

        string path = parsed.GetRequiredValue(ScriptPath);
        using TextReader lines = Open(path);
        // Copies the screen's current width and height, so it has to follow Resize; placed
        // earlier, the window would miss the size given by --size.
        WindowOptions? window = parsed.GetValue(Window) ? new() { Width = Screen.Width, Height = Screen.Height, IsExact = true, VSync = false } : null;

        // A script must not depend on the language of the machine it runs on.
        string name = path == "-" ? "standard input" : path;
        // The fallback applies only when the options name no language, so an explicit choice still
        // wins.
        using var playback = new Playback(options with { Language = options.Language ?? SystemLanguage.Other }, window);
        var script = new Script(playback, Console.Out);

        // A script stopped from outside, as by a time limit, says how far it came before the process ends.
        var clock = Stopwatch.StartNew();
        // Leaves the context's Cancel unset, so the signal's normal effect, ending the process,
        // still follows the message.
        void TellWhere(PosixSignalContext signal) =>
            Console.Error.WriteLine($"{name}: stopped by {signal.Signal} after {clock.Elapsed.TotalSeconds:0} s, {script.Place}");
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, TellWhere);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, TellWhere);

        string? failure = script.Play(lines);
        if (failure != null)
            Console.Error.WriteLine($"{name}: {failure}");
        return failure == null ? 0 : 1;
    }

    static void Resize(string size)
    {
        // "1280x720" splits into exactly two parts. "1280", "1x2x3" and "1280X720" do not, and
        // ushort turns away negative numbers and anything above 65535.
        if (size.Split('x') is not [var first, var second]
            || !ushort.TryParse(first, out ushort width) || !ushort.TryParse(second, out ushort height) || width == 0 || height == 0)
            throw new StartupException($"The size \"{size}\" is not like 1280x720.");

        Screen.Resize(width, height);
    }

    static TextReader Open(string path)
    {
        try
        {
            // Only a failure to open the script becomes a StartupException here; the reading
            // itself happens later, while the script plays.
            return path == "-" ? new StreamReader(Console.OpenStandardInput()) : File.OpenText(path);
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsDiskFailure(error))
        {
            throw new StartupException($"Cannot read the script: {error.Message}");
        }
    }
}

using System.CommandLine;
using System.CommandLine.Parsing;
using Brimola.Desktop.Window;
using Brimola.Game;

namespace Brimola.Desktop.Startup;

/// <summary>The command line that the game and the script driver share.</summary>
public sealed class GameCommand
{
    const int Failure = 1;

    readonly Option<string> lang = Text("--lang", Languages.Codes, "The system language, which picks the game's language mode");
    readonly Option<string> data = Text("--data", "dir", "The folder of the save file and the preferences");
    readonly Option<string> scene = Text("--scene", "name",
        $"Start in this scene instead of the launch path. Demonstrations: {string.Join(", ", Content.Demos.DemoContent.SceneNames)}");
    readonly Option<string> channel = Text("--channel", "name", "The distribution channel that the publisher host reports");
    readonly Option<string> relay = Text("--relay", "url", "The relay server's base address; without one the game stays offline");
    readonly Option<string> settings =
        Text("--settings", "file", $"The settings file [default: {SettingsFile.DefaultName} in the data folder]");
    readonly Option<bool> verbose = new("--verbose") { Description = "Print the whole log on standard error" };

    public GameCommand(string description) => Root = new RootCommand(description) { lang, data, scene, channel, relay, settings, verbose };

    public RootCommand Root { get; }

    /// <summary>
    /// Told of each refusal after standard error, with the data folder that the run was meant for, or null once
    /// <c>start</c> has been called, whose run keeps a log of its own.
    /// </summary>
    public Action<string, string?>? Refused { get; init; }

    /// <summary>An option with a value. When it is given twice the last holds, so that a wrapper's defaults can be overridden.</summary>
    public static Option<string> Text(string name, string valueName, string description) => new(name)
    {
        HelpName = valueName,
        Description = description,
        Arity = ArgumentArity.OneOrMore,
        CustomParser = result => result.Tokens[^1].Value,
    };

    /// <summary>Runs <paramref name="start"/> and returns the exit status. Bad input ends in one line on standard error.</summary>
    public int Run(string[] args, string defaultDataFolder, Func<LaunchOptions, ParseResult, int> start)
    {
        Root.SetAction(_ => { });
        ParseResult parsed = Root.Parse(args);
        string? folder = MeantFolder(parsed, defaultDataFolder);
        try
        {
            // The parser takes a mistyped option for a value, and would complain of whatever follows it.
            if (parsed.Tokens.FirstOrDefault(token => token is { Type: TokenType.Argument, Value: ['-', '-', ..] }) is { } unknown)
                throw new StartupException($"Unknown option '{unknown.Value}'. Try --help.");
            if (parsed.Errors.Count > 0)
                throw new StartupException($"{parsed.Errors[0].Message} Try --help.");

            if (parsed.Action != Root.Action)
                return parsed.Invoke();

            LaunchOptions options = ReadOptions(parsed, defaultDataFolder, ref folder);
            using DataFolderLock folderLock = DataFolderLock.Take(options.DataFolder);
            folder = null;
            return start(options with { FolderNote = folderLock.Note }, parsed);
        }
        catch (Exception error) when (error is StartupException or WindowException)
        {
            string line = error.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(line);
            Refused?.Invoke(line, folder);
            return Failure;
        }
    }

    /// <summary>The folder named on the command line, or else the usual one; a command line that names it wrongly names none.</summary>
    string? MeantFolder(ParseResult parsed, string defaultDataFolder)
    {
        try
        {
            return parsed.GetValue(data) ?? defaultDataFolder;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static string UsableFolder(string folder)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsDiskFailure(error))
        {
            throw new StartupException($"Cannot use the data folder \"{folder}\": {error.Message}");
        }
    }

    /// <param name="folder">Becomes the folder that the settings file names, once it has been read.</param>
    LaunchOptions ReadOptions(ParseResult parsed, string defaultDataFolder, ref string? folder)
    {
        string usualFile = Path.Combine(parsed.GetValue(data) ?? defaultDataFolder, SettingsFile.DefaultName);
        string? path = parsed.GetValue(settings) ?? (Path.Exists(usualFile) ? usualFile : null);
        SettingsFile file = path == null ? new SettingsFile() : SettingsFile.Read(path);
        folder = parsed.GetValue(data) ?? file.Data ?? defaultDataFolder;
        GameSettings merged = file.Settings with
        {
            Channel = parsed.GetValue(channel) ?? file.Settings.Channel,
            Relay = parsed.GetValue(relay) ?? file.Settings.Relay,
        };
        if (merged.FindProblem() is { } problem)
            throw new StartupException($"Cannot start: {problem}.");

        return new LaunchOptions
        {
            Settings = merged,
            Scene = parsed.GetValue(scene) ?? file.Scene,
            Language = (parsed.GetValue(lang) ?? file.Lang) is { } code ? Languages.Parse(code) : null,
            DataFolder = UsableFolder(folder),
            Verbose = parsed.GetValue(verbose),
        };
    }
}

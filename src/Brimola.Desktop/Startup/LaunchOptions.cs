using Brimola.Game;

namespace Brimola.Desktop.Startup;

/// <summary>How one run starts: the settings file with the command line laid over it.</summary>
public sealed record LaunchOptions
{
    /// <summary>The first scene; null for the launch path.</summary>
    public string? Scene { get; init; }

    /// <summary>Null where the machine's own language is to be used.</summary>
    public SystemLanguage? Language { get; init; }

    public required string DataFolder { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>Show the game's informational log lines as well as its warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>What the log is to say of how the data folder is kept from other games, when that is out of the usual.</summary>
    public string? FolderNote { get; init; }
}

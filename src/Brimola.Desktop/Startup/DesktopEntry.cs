using System.Runtime.Versioning;
using System.Text;

namespace Brimola.Desktop.Startup;

/// <summary>
/// The Linux download's entry in the desktop's menu. A launcher file cannot name a path relative to itself, and a launcher
/// that reads it as bare text (GLib's, for one) tells it nothing of where it lies, so the download ships none: each start
/// writes one where the desktop looks for the user's own, naming the folder that the game runs from. After the folder is
/// moved, the entry names a program that is gone, which a menu does not show, until the game is started from its new place.
/// </summary>
public static class DesktopEntry
{
    public const string FileName = "Brimola.desktop";
    const string Program = "Brimola";
    const string Icon = "Brimola.png";

    /// <summary>Writes the menu's entry for the download in the folder, unless it names that folder already.</summary>
    /// <param name="dataHome">The user's data folder, in whose "applications" folder the desktop finds the user's entries.</param>
    [UnsupportedOSPlatform("windows")]
    public static void Update(string folder, string dataHome)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        // A build from a clone has neither, and is started from the clone.
        if (!File.Exists(Path.Combine(folder, Program)) || !File.Exists(Path.Combine(folder, Icon)))
            return;

        string path = Path.Combine(dataHome, "applications", FileName);
        string entry = Written(folder);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path) == entry)
                return;
            SafeFile.Write(path, Encoding.UTF8.GetBytes(entry));
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Log.Info($"The menu's entry {Log.Escape(path)} stays as it is: {Log.Escape(error.Message)}");
        }
    }

    /// <summary>
    /// The entry that starts the program in the folder, in that folder, with the icon beside it. The shell starts it, since
    /// GLib looks for the program that an Exec line names before it reads its "%%" as "%", and so misses a folder with a % in its name.
    /// </summary>
    public static string Written(string folder)
    {
        string program = Path.Combine(folder, Program);
        return $"""
            [Desktop Entry]
            Type=Application
            Name=Brimola
            Comment=A school-life sandbox with a bean platformer on the side
            Exec=sh -c {Quoted("exec \"$0\"")} {Quoted(program)}
            TryExec={Escaped(program)}
            Path={Escaped(folder)}
            Icon={Escaped(Path.Combine(folder, Icon))}
            Terminal=false
            Categories=Game;Simulation;

            """;
    }

    /// <summary>One argument of a launcher's Exec line: quoted, with the characters that its quotes reserve escaped.</summary>
    static string Quoted(string argument) =>
        Escaped($"\"{string.Concat(argument.Select(character => "\\\"$`".Contains(character) ? $"\\{character}" : $"{character}"))}\"".Replace("%", "%%"));

    /// <summary>A value of a launcher file, whose backslash begins an escape of its own and whose line ends the value.</summary>
    static string Escaped(string value) => value.Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\r", "\\r");
}

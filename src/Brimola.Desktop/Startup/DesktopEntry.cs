using System.Runtime.Versioning;
using System.Text;

namespace Brimola.Desktop.Startup;

/// <summary>
/// The Linux download's launcher file, beside the game. A file manager tells it where it lies, but a launcher that reads
/// it as bare text (GLib's, for one) does not, and a launcher file cannot name a path relative to itself. So each start of
/// the game writes its folder into the file, for those that do not tell: it may have been unpacked or moved anywhere.
/// </summary>
public static class DesktopEntry
{
    public const string FileName = "Brimola.desktop";
    const string Program = "Brimola";
    const string Icon = "Brimola.png";

    /// <summary>Brings the launcher file in the game's folder up to date with that folder, if there is one to bring.</summary>
    [UnsupportedOSPlatform("windows")]
    public static void Update(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path) || !File.Exists(Path.Combine(folder, Program)))
                return;
            string old = File.ReadAllText(path);
            string current = Written(old, Path.GetFullPath(folder));
            if (current == old)
                return;
            SafeFile.Write(path, Encoding.UTF8.GetBytes(current));
            // Some file managers launch only a launcher file that may be run.
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // A folder that the player may not write to keeps the file as it came, which a file manager still starts.
            Log.Info($"The launcher file {path} stays as it is: {error.Message}");
        }
    }

    /// <summary>The file with its program and icon in the folder: the folder that the launcher names comes first, then this one.</summary>
    public static string Written(string entry, string folder)
    {
        string script = $"cd \"$(dirname \"${{1:-{ForShell(Path.Combine(folder, FileName))}}}\")\" && exec ./{Program}";
        var lines = entry.Split('\n').Select(line => line.StartsWith("Exec=", StringComparison.Ordinal)
            ? $"Exec=sh -c {Quoted(script)} sh %k"
            : line.StartsWith("Icon=", StringComparison.Ordinal) ? $"Icon={Escaped(Path.Combine(folder, Icon))}" : line);
        return string.Join('\n', lines);
    }

    /// <summary>Text that stands as itself between the shell's double quotes.</summary>
    static string ForShell(string text) => Backslashed(text, "\\\"$`");

    /// <summary>One argument of a launcher's Exec line: quoted, with the characters that its quotes reserve escaped.</summary>
    static string Quoted(string argument) => Escaped($"\"{Backslashed(argument, "\\\"$`").Replace("%", "%%")}\"");

    /// <summary>A value of a launcher file, whose backslash begins an escape of its own.</summary>
    static string Escaped(string value) => value.Replace("\\", "\\\\");

    static string Backslashed(string text, string reserved) =>
        string.Concat(text.Select(character => reserved.Contains(character) ? $"\\{character}" : $"{character}"));
}

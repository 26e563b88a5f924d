using Brimola.Desktop.Window;
using static SDL.SDL3;

namespace Brimola.Desktop.Startup;

/// <summary>
/// Tells a player why the game did not start where standard error reaches nobody: on Windows the game has no console, and
/// a file manager shows none. The log says it too, to be sent with a report.
/// </summary>
public static class RefusalNotice
{
    /// <summary>The log of a start refused while another game holds the folder, whose own log is not to be touched.</summary>
    public const string BusyLogName = "brimola.refused.log";

    /// <param name="folder">The data folder whose log is to tell it; null when the game's own log already does.</param>
    public static void Tell(string line, string? folder)
    {
        if (folder != null)
            Log(line, folder);
        if (Console.IsErrorRedirected)
            ShowBox(line);
    }

    /// <summary>
    /// Starts the folder's log anew with the line, as a run of its own, when no other game holds the folder; else writes
    /// it beside that game's log. A folder that cannot be made or written keeps no log of it.
    /// </summary>
    public static void Log(string line, string folder)
    {
        string name = LogFile.Name;
        DataFolderLock? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = DataFolderLock.Take(folder);
        }
        catch (StartupException)
        {
            name = BusyLogName;
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsDiskFailure(error))
        {
            return;
        }

        using (held)
        {
            // The refusal is the one line on standard error, even when the folder will not take its log either.
            using var log = new LogFile(folder, name, tellsFailure: false);
            log.Write(LogLevel.Error, line);
        }
    }

    /// <summary>Waits for the player to close it. With no display there is nobody to show it to, and nothing is shown.</summary>
    static unsafe void ShowBox(string line)
    {
        if (GameWindow.OpenDisplay())
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameHost.ProductName, Wrapped(line), null);
    }

    /// <summary>The line broken between words into lines of a box's width, since some systems' boxes are as wide as their text.</summary>
    public static string Wrapped(string line, int width = 64)
    {
        var lines = new List<string>();
        string current = "";
        foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > width)
            {
                lines.Add(current);
                current = "";
            }

            current = current.Length == 0 ? word : $"{current} {word}";
        }

        lines.Add(current);
        return string.Join('\n', lines);
    }
}

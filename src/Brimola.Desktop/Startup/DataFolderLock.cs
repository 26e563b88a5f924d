using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Brimola.Desktop.Startup;

/// <summary>
/// Keeps a second game off the data folder for as long as this one runs, since the last to save would undo the other's saves.
/// The system lets go of the lock when the game ends, however it ends; an owner file, where there are no locks, is found to
/// name a game that has ended.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Brimola.lock";

    /// <summary>Names the game that holds the folder, where its file system keeps no locks.</summary>
    public const string OwnerFileName = "Brimola.owner";

    // What Windows says when another process holds the file.
    const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    readonly SafeFileHandle[] held;

    /// <summary>The owner file that this game wrote, to be removed when it ends.</summary>
    readonly string? owned;

    DataFolderLock(SafeFileHandle[] held, string? owned = null, string? note = null) => (this.held, this.owned, Note) = (held, owned, note);

    /// <summary>What the log is to say of how the folder is held, when that is not by a lock.</summary>
    public string? Note { get; }

    /// <summary>Locks the folder, then removes what a game killed while saving left behind: no other game can be writing there.</summary>
    /// <exception cref="StartupException">Another game holds the folder, or it cannot be locked.</exception>
    public static DataFolderLock Take(string folder) =>
        Take(folder, (out string? holder) =>
        {
            holder = null;
            return OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? LockOnUnix(folder, out holder) : LockOnWindows(folder);
        });

    /// <summary>Takes the folder as where its file system keeps no locks, for the reason given.</summary>
    internal static DataFolderLock TakeWithoutLocks(string folder, string refusal) =>
        Take(folder, (out string? holder) => TakeOwnerFile(folder, refusal, out holder));

    delegate DataFolderLock? Taking(out string? holder);

    static DataFolderLock Take(string folder, Taking taking)
    {
        DataFolderLock? taken;
        string? holder;
        try
        {
            taken = taking(out holder);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            throw new StartupException($"Cannot use the data folder \"{folder}\": {error.Message}");
        }

        if (taken == null)
            throw new StartupException($"The data folder \"{folder}\" is in use by another Brimola{holder}.");
        SafeFile.RemoveDrafts(folder);
        return taken;
    }

    /// <returns>The lock, or null if another process holds it.</returns>
    static DataFolderLock? LockOnWindows(string folder)
    {
        try
        {
            // A file that is open cannot be removed there, so that no other game can put a new one in its place.
            return new DataFolderLock([File.OpenHandle(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)]);
        }
        catch (IOException error) when (error.HResult is SharingViolation or LockViolation)
        {
            return null;
        }
    }

    /// <summary>
    /// Locks the folder itself, which no file put in its place can stand in for, and the lock file that older games lock. Where
    /// the file system keeps no locks, an owner file names this game instead.
    /// </summary>
    /// <param name="holder">Where another holds the folder, what names it for the player, if anything does.</param>
    /// <returns>The lock, or null if another process holds it.</returns>
    [SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    static DataFolderLock? LockOnUnix(string folder, out string? holder)
    {
        holder = null;
        SafeFileHandle itself = UnixFile.OpenFolder(folder);
        bool locked;
        try
        {
            locked = UnixFile.TryLock(itself);
        }
        catch (IOException refusal)
        {
            itself.Dispose();
            return TakeOwnerFile(folder, refusal.Message, out holder);
        }

        SafeFileHandle? file = locked ? LockFile(Path.Combine(folder, FileName)) : null;
        if (file != null)
            return new DataFolderLock([itself, file]);
        itself.Dispose();
        return null;
    }

    /// <returns>The locked file, or null if another process holds it.</returns>
    [SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    static SafeFileHandle? LockFile(string path)
    {
        SafeFileHandle file;
        try
        {
            // Making it anew never follows a link nor opens a FIFO; one that is there is opened as neither.
            file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (Path.Exists(path))
        {
            try
            {
                file = UnixFile.OpenExisting(path, FileAccess.Read, followLink: false);
            }
            catch (IOException error)
            {
                throw new IOException($"{FileName} cannot be used: {error.Message}", error);
            }
        }

        if (UnixFile.TryLock(file))
            return file;
        file.Dispose();
        return null;
    }

    /// <summary>
    /// Writes the owner file, unless a game that may still run wrote one. It is made whole under another name and then linked
    /// to its own without replacing anything, which network file systems do in one step.
    /// </summary>
    /// <param name="refusal">Why the file system would not lock the folder.</param>
    static DataFolderLock? TakeOwnerFile(string folder, string refusal, out string? holder)
    {
        string path = Path.Combine(folder, OwnerFileName), draft = $"{path}.{Environment.ProcessId}.tmp";
        string mine = OwnerText(Environment.ProcessId, Environment.MachineName);
        holder = null;
        // One try more, after a game that was killed is found to have left its file behind.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(mine));
                file.Flush(flushToDisk: true);
            }
            try
            {
                File.Move(draft, path, overwrite: false);
                string note = $"The data folder's file system keeps no locks ({refusal.TrimEnd('.')}), so {OwnerFileName} names this game as the one that uses it.";
                return new DataFolderLock([], path, note);
            }
            catch (IOException) when (Path.Exists(path))
            {
                File.Delete(draft);
            }

            if (OwnerAt(path) is { } owner)
            {
                holder = owner;
                return null;
            }
            File.Delete(path);
        }
        return null;
    }

    static string OwnerText(int process, string machine) => $"{process} {machine}\n";

    /// <summary>
    /// What names the game that wrote the owner file for the player, unless it has ended: on this machine that is told by its
    /// process, which must have started before the file was written, lest it be another that was given the same number.
    /// </summary>
    static string? OwnerAt(string path)
    {
        string[] words;
        DateTime written;
        try
        {
            words = System.Text.Encoding.UTF8.GetString(SafeFile.ReadSmall(path)).Split(' ', '\n');
            written = File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // Gone meanwhile, or nothing any game writes.
            return null;
        }

        if (words is not [var number, var machine, ""] || !int.TryParse(number, out int process))
            return null;
        string named = $" (process {process} on {machine}; if it has ended, remove {path})";
        if (machine != Environment.MachineName)
            return named;
        try
        {
            using var running = Process.GetProcessById(process);
            return running.StartTime.ToUniversalTime() <= written ? named : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        foreach (SafeFileHandle handle in held)
            handle.Dispose();
        if (owned == null)
            return;
        try
        {
            if (System.Text.Encoding.UTF8.GetString(SafeFile.ReadSmall(owned)) == OwnerText(Environment.ProcessId, Environment.MachineName))
                File.Delete(owned);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // A file left behind names a game that has ended, which the next game sees.
        }
    }
}

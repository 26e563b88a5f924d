using Microsoft.Win32.SafeHandles;

namespace Brimola.Desktop.Startup;

/// <summary>
/// Keeps a second game off the data folder for as long as this one runs, since the last to save would undo the other's saves.
/// The system lets go of the lock when the game ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Brimola.lock";

    // What Windows says when another process holds the file.
    const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    readonly SafeFileHandle held;

    DataFolderLock(SafeFileHandle held) => this.held = held;

    /// <summary>Locks the folder, then removes what a game killed while saving left behind: no other game can be writing there.</summary>
    /// <exception cref="StartupException">Another game holds the folder, or it cannot be locked.</exception>
    public static DataFolderLock Take(string folder)
    {
        SafeFileHandle? held;
        try
        {
            held = Lock(Path.Combine(folder, FileName));
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            throw new StartupException($"Cannot use the data folder \"{folder}\": {error.Message}");
        }

        if (held == null)
            throw new StartupException($"The data folder \"{folder}\" is in use by another Brimola.");
        SafeFile.RemoveDrafts(folder);
        return new DataFolderLock(held);
    }

    /// <returns>The locked file, or null if another process holds it.</returns>
    static SafeFileHandle? Lock(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            try
            {
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException error) when (error.HResult is SharingViolation or LockViolation)
            {
                return null;
            }
        }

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

    public void Dispose() => held.Dispose();
}

namespace Brimola.Desktop.Startup;

/// <summary>
/// Keeps a second game off the data folder for as long as this one runs, since the last to save would undo the other's saves.
/// The system lets go of the lock when the game ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Brimola.lock";

    readonly FileStream held;

    DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Locks the folder, then removes what a game killed while saving left behind: no other game can be writing there.</summary>
    /// <exception cref="StartupException">Another game holds the folder, or it cannot be locked.</exception>
    public static DataFolderLock Take(string folder)
    {
        FileStream held;
        try
        {
            held = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"The data folder \"{folder}\" is in use by another Brimola.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartupException($"Cannot use the data folder \"{folder}\": {error.Message}");
        }

        SafeFile.RemoveDrafts(folder);
        return new DataFolderLock(held);
    }

    public void Dispose() => held.Dispose();
}

using Microsoft.Win32.SafeHandles;

namespace Brimola.Desktop;

/// <summary>
/// The whole log of the last run, in the data folder, for a player to send: on Windows the game has no console to print it
/// on. Each run starts it anew, and it stops at a size that no mail refuses.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "brimola.log";
    public const long MaxBytes = 1 << 20;

    const string CutNote = "The log is cut here: it has reached its size limit.";

    readonly Lock writing = new();
    readonly StreamWriter? writer;
    bool isDone;

    /// <summary>
    /// A folder where the file cannot be written leaves the game without one, and says so on standard error; so does a link of
    /// either kind, a FIFO or anything else but a regular file in its place, since the log is the game's own and is never
    /// written elsewhere.
    /// </summary>
    /// <param name="tellsFailure">False when a log that cannot be kept would only repeat what standard error has said.</param>
    public LogFile(string folder, string name = Name, bool tellsFailure = true)
    {
        string path = Path.Combine(folder, name);
        try
        {
            writer = new StreamWriter(Open(path)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (tellsFailure)
                Console.Error.WriteLine($"The log cannot be kept as {Log.Escape(path)}: {Log.Escape(error.Message)}");
        }
    }

    /// <summary>The file at <paramref name="path"/>, empty, unless it is anything but a regular file.</summary>
    static FileStream Open(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            try
            {
                // Making it anew never follows a link nor opens a FIFO; one that is there is opened as neither.
                return new FileStream(File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read), FileAccess.Write);
            }
            catch (IOException) when (Path.Exists(path))
            {
                SafeFileHandle handle = UnixFile.OpenExisting(path, FileAccess.Write, followLink: false);
                if (UnixFile.NameCount(handle) > 1)
                {
                    handle.Dispose();
                    throw new IOException("it is a hard link, whose other names are not written.");
                }
                var file = new FileStream(handle, FileAccess.Write);
                file.SetLength(0);
                return file;
            }
        }

        // Windows keeps no FIFOs among files, but links as reparse points.
        if (new FileInfo(path).LinkTarget != null)
            throw new IOException("it is a link, which is not followed.");
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    public void Write(LogLevel level, string text)
    {
        lock (writing)
        {
            if (writer == null || isDone)
                return;
            string line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {text}";
            isDone = writer.BaseStream.Length + LengthOf(line) + LengthOf(CutNote) > MaxBytes;
            // A full disk ends the file, not the game.
            try
            {
                writer.WriteLine(isDone ? CutNote : line);
            }
            catch (IOException)
            {
                isDone = true;
            }
        }
    }

    int LengthOf(string line) => writer!.Encoding.GetByteCount(line + writer.NewLine);

    public void Dispose()
    {
        lock (writing)
        {
            isDone = true;
            writer?.Dispose();
        }
    }
}

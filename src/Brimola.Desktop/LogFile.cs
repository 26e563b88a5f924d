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

    /// <summary>A folder where the file cannot be written leaves the game without one, and says so on standard error.</summary>
    public LogFile(string folder, string name = Name)
    {
        try
        {
            var file = new FileStream(Path.Combine(folder, name), FileMode.Create, FileAccess.Write, FileShare.Read);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be kept in {folder}: {error.Message}");
        }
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

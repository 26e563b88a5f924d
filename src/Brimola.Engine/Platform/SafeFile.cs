namespace Brimola.Engine;

/// <summary>File handling for a player's data: never half written, never overwritten because it could not be read.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file's content in one step, so that a crash leaves the old content or the new. Makes the folder.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Renames an unreadable file to a name that no earlier one has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".unreadable";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.unreadable{copy}";

        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}

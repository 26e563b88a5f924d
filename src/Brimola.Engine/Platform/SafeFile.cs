using System.Text.RegularExpressions;

namespace Brimola.Engine;

/// <summary>File handling for a player's data: never half written, never overwritten because it could not be read.</summary>
public static partial class SafeFile
{
    /// <summary>Far more than a save, the preferences or the settings ever hold, and little enough to read at once.</summary>
    public const int MaxDataBytes = 8 << 20;

    /// <summary>
    /// The whole of a small regular file, or of the one that a link leads to. A FIFO or a device is never read, since reading it
    /// might wait for ever or never end, and a FIFO is opened without waiting for a writer.
    /// </summary>
    /// <exception cref="IOException">
    /// There is no such file, or it is empty, a folder, no regular file, a link that leads nowhere, or larger than
    /// <see cref="MaxDataBytes"/>.
    /// </exception>
    public static byte[] ReadSmall(string path)
    {
        using FileStream stream = OpenToRead(path);
        if (stream.Length == 0)
            throw new IOException("it is empty.");
        if (stream.Length > MaxDataBytes)
            throw new IOException($"it holds more than {MaxDataBytes >> 20} MB.");

        // One byte more than allowed tells a file that grew since it was measured.
        var content = new byte[stream.Length + 1];
        int length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (length == content.Length)
            throw new IOException("it grew while it was read.");
        return content[..length];
    }

    static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            return new FileStream(UnixFile.OpenExisting(path, FileAccess.Read, followLink: true), FileAccess.Read, bufferSize: 0);

        // Windows keeps no FIFOs or devices among files.
        if (!File.Exists(path))
            throw Directory.Exists(path) ? new IOException("it is a folder.") : new FileNotFoundException("there is no such file.");
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
    }

    /// <summary>
    /// Replaces the file's content in one step, so that a crash leaves the old content or the new. Makes the folder. A link is
    /// written through: the file that it leads to is replaced, and the link stays.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        path = LinkedFile(path) ?? path;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Beside the file it replaces, since a rename only replaces in one step within one file system.
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // A new file would get the usual permissions, where the player may have narrowed those of the one it replaces.
            if (!OperatingSystem.IsWindows() && File.Exists(path))
                File.SetUnixFileMode(draft, File.GetUnixFileMode(path));
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>The regular file that a link at <paramref name="path"/> leads to, through any links on the way.</summary>
    /// <returns>Null if there is no link there, or one that leads to anything else, which the write then replaces.</returns>
    static string? LinkedFile(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget == null || File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true } target)
                return null;
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
                UnixFile.OpenExisting(target.FullName, FileAccess.Read, followLink: false).Dispose();
            return target is FileInfo ? target.FullName : null;
        }
        catch (IOException)
        {
            // A loop, or a device or FIFO at the end, which is never written to.
            return null;
        }
    }

    /// <summary>
    /// Removes the drafts that <see cref="Write"/> left in the folder when its process was killed. Only for a folder that no
    /// other process may be writing to at the moment.
    /// </summary>
    public static void RemoveDrafts(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder).Where(file => DraftName().IsMatch(Path.GetFileName(file))))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception error) when (IsDiskFailure(error))
            {
                // A draft that stays does no harm: it is never read.
            }
        }
    }

    /// <summary>
    /// Renames an unreadable file to a name that no earlier one has, and returns that name.
    /// A link is moved itself, wherever it leads, and a folder with all it holds.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = AsideName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Copies a small file that is partly unreadable to a name that no earlier one has, and returns that name. The file itself
    /// stays in place until its successor is written, so that no moment finds the folder without it.
    /// </summary>
    public static string CopyAside(string path)
    {
        byte[] content = ReadSmall(path);
        string aside = AsideName(path);
        var copy = new FileStream(aside, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (copy)
            {
                copy.Write(content);
                copy.Flush(flushToDisk: true);
            }

            return aside;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // Half a copy would pass for the whole.
            File.Delete(aside);
            throw;
        }
    }

    static string AsideName(string path)
    {
        string aside = path + ".unreadable";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.unreadable{copy}";
        return aside;
    }

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The name of the file, the number of the process that writes it, and ".tmp".</summary>
    [GeneratedRegex(@"^.+\.[0-9]+\.tmp$")]
    private static partial Regex DraftName();
}

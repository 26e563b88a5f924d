/*
 * Writes real logs in a temporary folder, a new one for each test case. The tests cover a normal
 * run over an older log, things other than a plain file in the log's place, and a run that reaches
 * the size limit.
 */
using System.Diagnostics;
using Brimola.Desktop;

namespace Brimola.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string Path => System.IO.Path.Combine(folder.FullName, LogFile.Name);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EachRunKeepsEveryLevelAndReplacesTheLastRunsLog()
    {
        // Longer than this run's, so that what was written over it shows too.
        File.WriteAllText(Path, string.Concat(Enumerable.Repeat("the last run\n", 100)));

        using (var log = new LogFile(folder.FullName))
        {
            log.Write(LogLevel.Info, "first picture");
            log.Write(LogLevel.Warning, "no sound");
            log.Write(LogLevel.Error, "a fault");
            // The file is read while the log still has it open, so this throws if the log does not
            // share it.
            log.Write(LogLevel.Info, "while another process reads it: " + File.ReadAllText(Path).Length);
        }

        string[] lines = File.ReadAllLines(Path);
        // Cuts each line after its first space, which leaves the level and the message to compare.
        Assert.Equal(["Info: first picture", "Warning: no sound", "Error: a fault"], lines[..3].Select(line => line[(line.IndexOf(' ') + 1)..]));
        Assert.True(lines.Length == 4, $"The last run's log was not begun afresh: {lines.Length - 4} lines more, ending \"{lines[^1]}\".");
    }

    [Theory]
    [InlineData("fifo", "it is no regular file.")]
    [InlineData("fifo that is read", "it is no regular file.")]
    [InlineData("link", "it is a link, which is not followed.")]
    [InlineData("hard link", "it is a hard link, whose other names are not written.")]
    public void AnythingButAFileInItsPlaceIsLeftAloneWithoutWaitingAndTold(string kind, string reason)
    {
        // Both kinds of link lead to this file, so a log written through one would change its
        // text.
        string outside = System.IO.Path.Combine(folder.FullName, "outside.txt");
        File.WriteAllText(outside, "the player's own");
        if (kind == "link")
            File.CreateSymbolicLink(Path, outside);
        else if (kind == "hard link")
            Process.Start("ln", [outside, Path]).WaitForExit();
        else
            OddFiles.Make("fifo", Path);
        // A reader at the other end, as a player's terminal may be, lets a writer through.
        using Process? reader = kind == "fifo that is read" ? Process.Start(new ProcessStartInfo("cat", [Path]) { RedirectStandardOutput = true }) : null;
        // Console.Error belongs to the whole process, so it is put back even when the log throws.
        TextWriter usual = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            OddFiles.ReadCarefully(Path, () => new LogFile(folder.FullName).Dispose());
        }
        finally
        {
            Console.SetError(usual);
            // The reader may still be waiting on the fifo and would outlive the test.
            reader?.Kill();
        }

        Assert.Equal($"The log cannot be kept as {Path}: {reason}\n", said.ToString());
        Assert.Equal("the player's own", File.ReadAllText(outside));
    }

    [Fact]
    public void ALongRunStopsAtTheLimitAndSaysSo()
    {
        string line = new('x', 1000);
        using (var log = new LogFile(folder.FullName))
        {
            // Enough lines for twice the limit, counting the messages alone.
            for (int i = 0; i < 2 * LogFile.MaxBytes / line.Length; i++)
                log.Write(LogLevel.Info, line);
            // The using disposes the log a second time; neither that nor a write after the end may
            // throw.
            log.Dispose();
            log.Write(LogLevel.Info, "after the end");
        }

        // The closing line must fit within the limit too, and the log may stop at most 2000 bytes
        // short of it.
        Assert.InRange(new FileInfo(Path).Length, LogFile.MaxBytes - 2 * line.Length, LogFile.MaxBytes);
        Assert.EndsWith("size limit.", File.ReadAllLines(Path)[^1]);
    }
}

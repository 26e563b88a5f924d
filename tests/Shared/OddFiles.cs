using System.Diagnostics;

namespace Brimola.Tests;

/// <summary>What may stand where a small data file is expected: a reader must neither wait on it for ever nor read it all.</summary>
public static class OddFiles
{
    /// <summary>Far more than a careful reader takes of any of them.</summary>
    const long MostBytesRead = 64 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string> Kinds => ["fifo", "huge", "endless"];

    /// <summary>Puts an odd file of that kind at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "fifo":
                using (Process made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                Assert.True(File.Exists(path), "mkfifo made nothing.");
                break;
            case "huge":
                // Sparse, so that it takes no room on the disk.
                using (var file = new FileStream(path, FileMode.Create, FileAccess.Write))
                    file.SetLength(1200L << 20);
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }

    /// <summary>
    /// Runs <paramref name="read"/> and fails if it waited on the file or took much memory. A reader stuck on a FIFO is let go by
    /// a writer, so that the test fails rather than hangs.
    /// </summary>
    public static void ReadCarefully(string path, Action read)
    {
        long allocated = 0;
        Task reading = Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                read();
            }
            finally
            {
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        });
        bool finished = reading.Wait(Patience);
        if (!finished)
        {
            using (new FileStream(path, FileMode.Open, FileAccess.Write))
            {
            }

            reading.Wait();
        }

        Assert.True(finished, $"Reading {path} waited for a writer.");
        Assert.True(allocated < MostBytesRead, $"Reading {path} took {allocated >> 20} MB.");
    }
}

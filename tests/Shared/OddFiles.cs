using System.Diagnostics;

namespace Brimola.Tests;

/// <summary>What may stand where a small data file is expected: a reader must neither wait on it for ever nor read it all.</summary>
public static class OddFiles
{
    /// <summary>Far more than a careful reader takes of any of them.</summary>
    const long MostBytesRead = 64 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string> Kinds =>
        ["fifo", "huge", "endless", "link to a fifo", "link to nothing", "link to a folder", "dangling link", "loop of links"];

    /// <summary>The words in which a reader refuses an odd file of that kind.</summary>
    public static string Reason(string kind) => kind switch
    {
        "huge" => "more than",
        "link to a folder" => "it is a folder",
        "dangling link" or "loop of links" => "a link that leads to no file",
        _ => "no regular file",
    };

    /// <summary>
    /// Puts an odd file of that kind at <paramref name="path"/>. What a link leads to lies beside it, as
    /// <see cref="TargetOf"/>.
    /// </summary>
    public static void Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string target = TargetOf(path);
        switch (kind)
        {
            case "fifo":
                MakeFifo(path);
                break;
            case "link to a fifo":
                MakeFifo(target);
                File.CreateSymbolicLink(path, target);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "link to a folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(target).FullName, "kept"), "kept");
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            case "loop of links":
                File.CreateSymbolicLink(path, target);
                File.CreateSymbolicLink(target, path);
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

    public static string TargetOf(string path) => path + ".target";

    static void MakeFifo(string path)
    {
        using (Process made = Process.Start("mkfifo", [path]))
            made.WaitForExit();
        Assert.True(File.Exists(path), "mkfifo made nothing.");
    }

    /// <summary>
    /// Runs <paramref name="read"/> and fails if it waited on the file, took much memory or lost what a link led to. A reader
    /// or writer stuck on a FIFO is let go by its other end, so that the test fails rather than hangs.
    /// </summary>
    public static void ReadCarefully(string path, Action read)
    {
        string target = TargetOf(path), kept = Path.Combine(target, "kept");
        bool hadTarget = File.Exists(target), hadKept = File.Exists(kept);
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
            // Both ends at once, so that a reader or a writer waiting on the other is let go.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
            {
            }

            // What the reader made of the writer's nothing is beside the point.
            ((IAsyncResult)reading).AsyncWaitHandle.WaitOne();
        }

        Assert.True(finished, $"Reading or writing {path} waited for its other end.");
        reading.Wait();
        Assert.True(allocated < MostBytesRead, $"Reading {path} took {allocated >> 20} MB.");
        Assert.True((File.Exists(target), File.Exists(kept)) == (hadTarget, hadKept), $"Reading {path} lost what it led to.");
    }
}

/*
 * Gathers the cost of frames until a report is taken. The caller runs each logic step through
 * TimeLogic and each drawn frame through TimeDrawing, which do the work as well as measure it.
 * TakeReport then sums up the collected figures and clears them, so each report covers only the
 * frames since the one before.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Brimola.Desktop;
using Brimola.Desktop.Window;

namespace Brimola.Playtest;

/// <summary>What the frames since the last report cost.</summary>
public sealed class FrameStats
{
    readonly List<double> logicMs = [];
    readonly List<double> drawMs = [];
    long allocatedBytes;
    int drawCalls;
    int triangles;

    public void TimeLogic(GameHost host)
    {
        // Counts allocations of the calling thread only; work that a step hands to other threads
        // is not included.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.Step();
        double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Added after both readings, so growth of this list is not charged to the frame.
        logicMs.Add(elapsed);
    }

    public void TimeDrawing(GameHost host, GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        host.Draw();
        window.Finish();
        drawMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        drawCalls = Math.Max(drawCalls, window.Stats.DrawCalls);
        triangles = Math.Max(triangles, window.Stats.Triangles);
    }

    /// <summary>Reports and starts afresh. Draw calls and triangles are each the most of any one frame, not a mean.</summary>
    /// <param name="name">Names the report, as its first member.</param>
    public JsonObject TakeReport(GameWindow? window, string? name = null)
    {
        // At least 1, so a report without frames shows means of 0 instead of dividing by zero.
        int frames = Math.Max(logicMs.Count, 1);
        JsonObject report = name == null ? [] : new() { ["name"] = name };
        report["frames"] = logicMs.Count;
        report["logicMsMean"] = Math.Round(logicMs.Sum() / frames, 4);
        report["logicMsP99"] = Percentile(logicMs, 99);
        report["allocBytesPerFrame"] = Math.Round((double)allocatedBytes / frames, 1);
        // The working set of the whole process at this moment, not a figure for the reported
        // frames.
        report["residentMb"] = Math.Round(Environment.WorkingSet / (1024.0 * 1024), 1);
        if (window != null)
        {
            report["drawMsP50"] = Percentile(drawMs, 50);
            report["drawMsP99"] = Percentile(drawMs, 99);
            report["emptyDrawMs"] = Math.Round(window.MeasureEmptyFrameMs(), 4);
            report["drawCalls"] = drawCalls;
            report["triangles"] = triangles;
        }

        logicMs.Clear();
        drawMs.Clear();
        (allocatedBytes, drawCalls, triangles) = (0, 0, 0);
        return report;
    }

    /// <summary>
    /// Takes the nearest rank: for 200 times and 99 percent, 198 less 1 gives index 197, the 198th
    /// smallest. An empty list gives index -1, for which ElementAtOrDefault returns 0.
    /// </summary>
    static double Percentile(List<double> times, int percent) =>
        Math.Round(times.Order().ElementAtOrDefault((int)Math.Ceiling(times.Count * percent / 100.0) - 1), 4);
}

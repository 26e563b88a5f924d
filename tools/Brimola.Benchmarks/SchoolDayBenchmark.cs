/*
 * Steps the game frame by frame until its clock reaches home time, and records for each frame both
 * the elapsed time and the processor time of this thread. The samples go into two lists that are
 * sorted only after the run, for the medians and percentiles. Allocation is measured over the
 * whole loop and divided by the number of frames.
 */
using System.Diagnostics;
using Brimola.Content.Tests;
using Brimola.Game;

namespace Brimola.Benchmarks;

/// <summary>The logic from 07:00 to home time, with the full roster at normal speed and the player in automatic mode.</summary>
sealed class SchoolDayBenchmark : IBenchmark
{
    public string Name => "school-day";

    public void Run(Report report)
    {
        Main main = SchoolGame.Start();
        Main.Auto = true;
        Main.Player.SwitchTo(Character.st.gotoGate, null);

        // Room is reserved before allocation is counted, so that growing lists don't show up as
        // the game's own allocation.
        List<double> milliseconds = new(capacity: 300_000), processor = new(capacity: 300_000);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        while (main.datetime < TimeOfDay.HomeTime)
        {
            long start = Stopwatch.GetTimestamp();
            double startProcessor = ThreadClock.Milliseconds;
            Frame.Step();
            processor.Add(ThreadClock.Milliseconds - startProcessor);
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // Taken before the sorting and reporting, whose allocations don't belong to the frames. It
        // covers this thread only.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The flag is static, so it is put back here.
        Main.Auto = false;

        milliseconds.Sort();
        report.Add("frames", milliseconds.Count, "");
        report.Add("logic, mean", milliseconds.Average(), "ms");
        report.Add("logic, median", milliseconds[milliseconds.Count / 2], "ms");
        report.Add("logic, 99th percentile", milliseconds[milliseconds.Count * 99 / 100], "ms");
        // Without a working thread clock the processor samples mean nothing, and their rows are
        // left out.
        if (ThreadClock.Works)
        {
            processor.Sort();
            // In microseconds: two builds often differ by less than a hundredth of a millisecond.
            report.Add("logic, processor time, mean", processor.Average() * 1000, "µs");
            report.Add("logic, processor time, median", processor[processor.Count / 2] * 1000, "µs");
            report.Add("logic, processor time, 99th percentile", processor[processor.Count * 99 / 100] * 1000, "µs");
        }
        // Whole-number division, so a mean below one byte shows as 0.
        report.Add("allocated in a frame, mean", allocated / milliseconds.Count, "bytes");
    }
}

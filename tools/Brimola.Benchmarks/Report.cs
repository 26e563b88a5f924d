using System.Diagnostics;

namespace Brimola.Benchmarks;

/// <summary>Takes one benchmark's measurements and prints them as rows of the table.</summary>
sealed class Report(string benchmark)
{
    // Long enough for the runtime to have recompiled the hot code.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static void PrintHeader() => PrintRow("benchmark", "measurement", "value", "unit");

    public void Add(string measurement, double value, string unit) => PrintRow(benchmark, measurement, $"{value:0.##}", unit);

    /// <summary>Times something that happens once, with no warm-up.</summary>
    public void TimeOnce(string measurement, Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        Add(measurement, Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
    }

    /// <summary>Warms up, then times <paramref name="calls"/> calls one by one and counts what they allocate.</summary>
    /// <param name="action">Is given the number of the call, from 0.</param>
    public void TimeEach(string measurement, int calls, Action<int> action)
    {
        long warmUpStart = Stopwatch.GetTimestamp();
        for (int call = 0; Stopwatch.GetElapsedTime(warmUpStart) < WarmUp; call++)
            action(call % calls);

        var microseconds = new double[calls];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int call = 0; call < calls; call++)
        {
            long start = Stopwatch.GetTimestamp();
            action(call);
            microseconds[call] = (Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(microseconds);
        Add($"{measurement}, mean", microseconds.Average(), "µs");
        Add($"{measurement}, median", microseconds[calls / 2], "µs");
        Add($"{measurement}, 99th percentile", microseconds[calls * 99 / 100], "µs");
        Add($"{measurement}, allocated in {calls} calls", allocated, "bytes");
    }

    static void PrintRow(string name, string measurement, string value, string unit) =>
        Console.WriteLine($"{name,-14} {measurement,-52} {value,10} {unit}");
}

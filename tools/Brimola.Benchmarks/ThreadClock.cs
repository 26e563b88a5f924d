using System.Runtime.InteropServices;

namespace Brimola.Benchmarks;

/// <summary>
/// The processor time that the calling thread has used. On a busy machine a frame's wall-clock time holds whatever other
/// programs ran meanwhile; this holds only the frame's own work.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    /// <summary>Whether the system can tell; where it cannot, <see cref="Milliseconds"/> is always 0.</summary>
    public static bool Works { get; } = OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out _) == 0;

    public static double Milliseconds => Works && clock_gettime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}

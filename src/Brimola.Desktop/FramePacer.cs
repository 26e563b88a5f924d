using System.Diagnostics;

namespace Brimola.Desktop;

/// <summary>Holds logic to 60 frames a real second. A slow screen skips draws, not logic, up to a bound.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down instead, so that a long load is not followed by a rush.</summary>
    public const int MaxFramesPerDraw = 8;

    long lastTimestamp = Stopwatch.GetTimestamp();
    double framesOwed = 1;

    /// <summary>Sleeps until a frame is due, and returns how many are.</summary>
    public int WaitForFrames()
    {
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            int due = FramesDueAfter(Stopwatch.GetElapsedTime(lastTimestamp, now));
            lastTimestamp = now;
            if (due > 0)
                return due;

            Thread.Sleep(1);
        }
    }

    /// <summary>Lets time pass and takes the whole frames that are then due.</summary>
    public int FramesDueAfter(TimeSpan elapsed)
    {
        framesOwed = Math.Min(framesOwed + elapsed.TotalSeconds * Time.FramesPerSecond, MaxFramesPerDraw);
        int due = (int)framesOwed;
        framesOwed -= due;
        return due;
    }
}

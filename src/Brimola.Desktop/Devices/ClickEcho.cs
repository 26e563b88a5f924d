namespace Brimola.Desktop.Devices;

/// <summary>
/// X11 tells each press and release of a button twice over, once from the pointer that made it and once from the core pointer
/// that every pointer drives, and SDL passes both on whenever the first telling's release comes before the second's press, as
/// when a window manager holds the click for a moment. Told twice, a button that opens a window would shut it again at once.
/// The second telling is the same event of the server, so it bears the server's own time of it; a new press or release of
/// that button, however quick, has a later one. So the clock of the hand tells them apart, however late either is read.
/// </summary>
public sealed class ClickEcho
{
    /// <summary>
    /// How many presses and releases to remember. The second tellings may come after a few more clicks while the window
    /// manager is slow, and never after many.
    /// </summary>
    const int Remembered = 32;

    readonly Queue<(uint Button, bool Down, ulong Time)> told = new();

    /// <summary>Whether the press or release is one already told, and so is to be dropped.</summary>
    /// <param name="serverTime">The server's time of it, in its milliseconds.</param>
    public bool Repeats(uint button, bool down, ulong serverTime)
    {
        if (told.Contains((button, down, serverTime)))
            return true;
        if (told.Count == Remembered)
            told.Dequeue();
        told.Enqueue((button, down, serverTime));
        return false;
    }
}

/// <summary>
/// Puts the X server's times, in its milliseconds, on SDL's clock of nanoseconds. No event arrives before it happened, so the
/// least lag seen is taken for none.
/// </summary>
public sealed class ServerClock
{
    const ulong NsPerMs = 1_000_000;

    // The server counts in 32 bits, and starts again after about 49 days.
    const ulong Wrap = 1UL << 32;

    long? offset;
    ulong lastTime, wraps;

    /// <param name="arrivedNs">When SDL's clock read the event.</param>
    public ulong ToTicks(ulong serverTime, ulong arrivedNs)
    {
        if (serverTime + Wrap / 2 < lastTime)
            wraps += Wrap;
        lastTime = serverTime;
        long happened = (long)((serverTime + wraps) * NsPerMs);
        offset = Math.Min(offset ?? long.MaxValue, (long)arrivedNs - happened);
        return (ulong)(happened + offset.Value);
    }
}

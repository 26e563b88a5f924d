namespace Brimola.Desktop.Devices;

/// <summary>
/// Under a window manager X11 delivers a click twice over, through the input extension and as a core event, and SDL passes
/// on both when the press and release of a click come together, as a pen, a tapped touch pad or a remote desktop clicks.
/// Told twice, a button that opens a window would shut it again at once. This knows the second telling: the same button at
/// the same pixel, with no motion since, that SDL counts as the next click of one that came together. The time of the second
/// telling says nothing, since SDL stamps an event when it reads the queue, and may read the second one a frame later.
/// </summary>
public sealed class ClickEcho
{
    /// <summary>A press and release that SDL read this close together came together; no hand holds a button so briefly.</summary>
    public const ulong TogetherNs = 10_000_000;

    readonly HashSet<MouseButton> echoing = [];
    (MouseButton Button, Vector2 Position, int Clicks, ulong Time)? lastPress;

    // The last click passed on that has not been told again yet, if its press and release came together.
    (MouseButton Button, Vector2 Position, int Clicks)? echoable;

    /// <summary>The mouse moved: a press after this is a new one, whatever SDL counts.</summary>
    public void Moved(Vector2 position)
    {
        if (echoable is var (_, at, _) && at != position)
            echoable = null;
    }

    /// <summary>Whether the press or release only repeats one already told, and so is to be dropped.</summary>
    /// <param name="clicks">SDL's count of the clicks in a row that this one belongs to.</param>
    /// <param name="timeNs">When SDL read it.</param>
    public bool Repeats(MouseButton button, bool down, Vector2 position, int clicks, ulong timeNs)
    {
        if (!down)
        {
            if (echoing.Remove(button))
                return true;
            bool together = lastPress is var (pressed, at, _, time) && pressed == button && at == position && timeNs - time < TogetherNs;
            echoable = together ? (button, position, lastPress!.Value.Clicks) : null;
            return false;
        }

        bool isEcho = echoable is var (told, spot, count) && told == button && spot == position && clicks == count + 1;
        echoable = null;
        if (isEcho)
            echoing.Add(button);
        else
            lastPress = (button, position, clicks, timeNs);
        return isEcho;
    }
}

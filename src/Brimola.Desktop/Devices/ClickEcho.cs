namespace Brimola.Desktop.Devices;

/// <summary>
/// Under some window managers SDL tells a click whose press and release come together twice over, a fraction of a
/// millisecond apart, as a pen, a tapped touch pad or a remote desktop clicks. Told twice, a button that opens a window
/// would shut it again at once. This knows the second telling.
/// </summary>
public sealed class ClickEcho
{
    /// <summary>No hand presses a button again this soon after letting it go.</summary>
    public const ulong WindowNs = 5_000_000;

    readonly HashSet<MouseButton> echoing = [];
    (MouseButton Button, Vector2 Position, ulong Time)? lastRelease;

    /// <summary>Whether the press or release only repeats one already told, and so is to be dropped.</summary>
    /// <param name="timeNs">When it happened, by SDL's clock.</param>
    public bool Repeats(MouseButton button, bool down, Vector2 position, ulong timeNs)
    {
        if (!down)
        {
            if (echoing.Remove(button))
                return true;
            lastRelease = (button, position, timeNs);
            return false;
        }

        bool isEcho = lastRelease is var (released, at, time) && released == button && at == position && timeNs - time < WindowNs;
        if (isEcho)
            echoing.Add(button);
        return isEcho;
    }
}

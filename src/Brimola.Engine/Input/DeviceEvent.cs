namespace Brimola.Engine;

public enum DeviceEventKind
{
    Key, MouseMove, MouseButton, Wheel, TouchMove, TouchContact, PadButton, PadAxis, PadLost, Text, Composition, FocusLost, TouchCancel,
}

/// <summary>One thing a device did, for <see cref="Input.Post"/>. Positions are screen pixels from the bottom-left corner.</summary>
/// <param name="Time">When the device did it, in nanoseconds of <see cref="Input.Clock"/>; 0 for the moment it is posted.</param>
public readonly record struct DeviceEvent(DeviceEventKind Kind, int Code = 0, bool Down = false, Vector2 Value = default, string Text = "", ulong Time = 0)
{
    /// <summary>A further press of a key that is already down is its auto-repeat.</summary>
    public static DeviceEvent OfKey(Key key, bool down) => new(DeviceEventKind.Key, (int)key, down);

    public static DeviceEvent MouseMove(Vector2 position) => new(DeviceEventKind.MouseMove, Value: position);

    public static DeviceEvent OfMouse(MouseButton button, bool down, ulong time = 0) => new(DeviceEventKind.MouseButton, (int)button, down, Time: time);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static DeviceEvent Wheel(float notches) => new(DeviceEventKind.Wheel, Value: new Vector2(0, notches));

    public static DeviceEvent OfTouch(int id, Vector2 position, bool down, ulong time = 0) => new(DeviceEventKind.TouchContact, id, down, position, Time: time);

    public static DeviceEvent TouchMove(int id, Vector2 position) => new(DeviceEventKind.TouchMove, id, Value: position);

    /// <summary>The system took the finger back: it lets go of what it held, and what it was on is not clicked.</summary>
    public static DeviceEvent CancelTouch(int id) => new(DeviceEventKind.TouchCancel, id);

    public static DeviceEvent OfPad(PadButton button, bool down) => new(DeviceEventKind.PadButton, (int)button, down);

    public static DeviceEvent OfPad(PadAxis axis, float value) => new(DeviceEventKind.PadAxis, (int)axis, Value: new Vector2(value, 0));

    /// <summary>The pad was pulled out. What it held it lets go of without acting, as its buttons act on release.</summary>
    public static DeviceEvent PadLost => new(DeviceEventKind.PadLost);

    public static DeviceEvent Typed(string text) => new(DeviceEventKind.Text, Text: text);

    /// <summary>What an input method is still composing; empty when it has finished.</summary>
    /// <param name="cursor">Where in it the input method's cursor stands, in characters; at its end when negative.</param>
    public static DeviceEvent Composing(string text, int cursor = -1) => new(DeviceEventKind.Composition, cursor, Text: text);

    /// <summary>The window lost the keyboard, so no release will arrive for what is held.</summary>
    public static DeviceEvent FocusLost => new(DeviceEventKind.FocusLost);
}

namespace Brimola.Engine;

// The pad the game reads is the real one merged with the keys and the mouse.
public static partial class Input
{
    const float DeadZone = 0.2f;
    const float WheelAxisPerNotch = 0.1f;

    /// <summary>The share of the screen's height that the mouse must cover in a frame to push the look stick all the way.</summary>
    const float FullLookTravel = 0.012f;

    /// <summary>A fast flick is spread over this many frames at most, so the view stops soon after the hand does.</summary>
    const float LookBacklogFrames = 8;

    static readonly Key[] padKeys = [Key.E, Key.C, Key.F, Key.T, Key.Q, Key.Space];
    static readonly float[] sticks = new float[4];
    static ButtonSet realPad;
    static ButtonSet pad;
    static Vector2 lookBacklog;
    static bool isPadLost;

    /// <summary>The left stick, WASD or the arrows; at most 1 long.</summary>
    public static Vector2 Move { get; private set; }

    /// <summary>The right stick or a drag with the right mouse button; at most 1 long.</summary>
    public static Vector2 Look { get; private set; }

    /// <summary>The key that stands in for a pad button, to be shown on its on-screen twin.</summary>
    public static Key KeyFor(PadButton button) => padKeys[(int)button];

    public static bool Held(PadButton button) => pad.Held((int)button);

    public static bool Pressed(PadButton button) => pad.Pressed((int)button);

    public static bool Released(PadButton button) => pad.Released((int)button) && KeysReachGame;

    public static float Axis(string name) => name switch
    {
        "Horizontal" => Move.X,
        "Vertical" => Move.Y,
        "Horizontal2" or "Horizontal3" => Look.X,
        "Vertical2" => Look.Y,
        "Mouse ScrollWheel" => Wheel * WheelAxisPerNotch,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    static void MergePad()
    {
        pad.BeginFrame();
        for (var button = 0; button < padKeys.Length; button++)
        {
            bool byKey = Held(padKeys[button]);
            if (isPadLost && !byKey)
                pad.Forget(button);
            else
                pad.Set(button, byKey || (realPad.Held(button) && !Swallowed));
        }
        isPadLost = false;

        var byKeys = new Vector2(
            Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
        Move = (byKeys + Stick(PadAxis.LeftX, PadAxis.LeftY)).ClampLength(1);
        Look = (TakeMouseLook() + Stick(PadAxis.RightX, PadAxis.RightY)).ClampLength(1);
    }

    // Mouse motion arrives in bursts when several frames run between two draws; what one frame cannot use waits for the next.
    static Vector2 TakeMouseLook()
    {
        if (Held(MouseButton.Right))
            lookBacklog = (lookBacklog + MouseDelta / (Screen.Height * FullLookTravel)).ClampLength(LookBacklogFrames);
        var step = lookBacklog.ClampLength(1);
        lookBacklog -= step;
        return step;
    }

    static void LetGoOfPad()
    {
        realPad = default;
        Array.Clear(sticks);
        isPadLost = true;
    }

    static Vector2 Stick(PadAxis x, PadAxis y)
    {
        var tilt = new Vector2(sticks[(int)x], sticks[(int)y]);
        var length = tilt.Length();
        return length <= DeadZone || Swallowed ? Vector2.Zero : tilt / length * ((length - DeadZone) / (1 - DeadZone));
    }

    static float Either(Key one, Key other) => Held(one) || Held(other) ? 1 : 0;
}

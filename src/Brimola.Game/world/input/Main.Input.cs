namespace Brimola.Game;

// The school's one view of the player's input: each on-screen control merged with its twin on the pad or keyboard.
public sealed partial class Main
{
    // The scene sets these.
    public Joystick? _joystickL;
    public JoystickR? _joystickR;
    public Joypad _joypadA = null!, _joypadB = null!, _joypadX = null!, _joypadY = null!, _joypadL = null!, _joypadR = null!;

    long titleLeftInFrame = -1;

    /// <summary>The press that starts a game must not also act in it.</summary>
    bool IsStartPress => Time.FrameCount == titleLeftInFrame;

    public float joystickLx() => FirstTilted(TiltOf(_joystickL).X, Input.Axis("Horizontal"));

    public float joystickLy() => FirstTilted(TiltOf(_joystickL).Y, Input.Axis("Vertical"));

    public float joystickRx() => Input.Axis("Horizontal2");

    public float joystickRy() => Input.Axis("Vertical2");

    public float joystickAxis3() => Input.Axis("Horizontal3");

    /// <summary>The pad's look axes as <see cref="axis"/> chooses them, and the look stick where they are at rest.</summary>
    public Vector2 LookInput()
    {
        var (x, y) = axis switch
        {
            0 => (joystickRx(), joystickRy()),
            1 => (joystickAxis3(), joystickRx()),
            _ => (joystickAxis3(), joystickRy()),
        };
        Vector2 stick = TiltOf(_joystickR);
        return new Vector2(FirstTilted(x, stick.X), FirstTilted(y, stick.Y));
    }

    public bool buttonA() => !IsStartPress && Released(_joypadA, PadButton.A);

    public bool buttonB() => !IsStartPress && Released(_joypadB, PadButton.B);

    public bool buttonX() => Released(_joypadX, PadButton.X);

    public bool buttonY() => Released(_joypadY, PadButton.Y);

    public bool buttonL() => Released(_joypadL, PadButton.L);

    public bool buttonR() => Released(_joypadR, PadButton.R);

    public bool buttonAdown() => _joypadA.onDown || Input.Held(PadButton.A);

    public bool buttonXdown() => _joypadX.onDown || Input.Held(PadButton.X);

    public bool buttonLdown() => _joypadL.onDown || Input.Held(PadButton.L);

    public bool buttonRdown() => _joypadR.onDown || Input.Held(PadButton.R);

    /// <summary>The context of the player's interaction chain that is asking for a button now, or none outside the chain.</summary>
    internal int contextAsking = NoContext;
    internal const int NoContext = -1;

    // For each button, as sets of contexts by their place in the chain: those that offered it in this frame and in the last,
    // and those that offered it when its press began.
    readonly UInt128[] offeredNow = new UInt128[6], offeredBefore = new UInt128[6], offeredAtPress = new UInt128[6];
    readonly int[] padPresses = new int[6];
    bool isPressTaken;

    Joypad? JoypadOf(PadButton button) => button switch
    {
        PadButton.A => _joypadA,
        PadButton.B => _joypadB,
        PadButton.X => _joypadX,
        PadButton.Y => _joypadY,
        PadButton.L => _joypadL,
        _ => _joypadR,
    };

    /// <summary>
    /// A button acts on its release, and whoever is nearby may have moved since it went down. So a press that began under
    /// another context's prompt for that button is not taken by one that offers it only now: left to the release, E under
    /// "talk" bought food once the clerk stepped back, and under the food line it began a chat. A press that began under no
    /// offer at all, or right after another press changed what is offered, is anybody's: the new offers have not been shown
    /// yet when a quick second key goes down.
    /// </summary>
    internal void NotePresses()
    {
        for (int button = 0; button < padPresses.Length; button++)
        {
            (offeredBefore[button], offeredNow[button]) = (isPressTaken ? UInt128.Zero : offeredNow[button], UInt128.Zero);
            int presses = JoypadOf((PadButton)button)?.Presses ?? 0;
            if (presses != padPresses[button] || Input.Pressed((PadButton)button))
                offeredAtPress[button] = offeredBefore[button];
            padPresses[button] = presses;
        }
        isPressTaken = false;
    }

    bool Released(Joypad pad, PadButton button)
    {
        bool isReleased = pad.onClicked || Input.Released(button);
        if (contextAsking == NoContext)
            return isReleased;
        UInt128 asker = UInt128.One << contextAsking, offered = offeredAtPress[(int)button];
        offeredNow[(int)button] |= asker;
        bool isTaken = isReleased && (offered == UInt128.Zero || (offered & asker) != UInt128.Zero);
        isPressTaken |= isTaken;
        return isTaken;
    }

    static Vector2 TiltOf(FloatingStick? stick) => stick != null ? stick._position : Vector2.Zero;

    static float FirstTilted(float preferred, float fallback) => preferred != 0 ? preferred : fallback;
}

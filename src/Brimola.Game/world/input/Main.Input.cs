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

    public bool buttonA() => !IsStartPress && (_joypadA.onClicked || Input.Released(PadButton.A));

    public bool buttonB() => !IsStartPress && (_joypadB.onClicked || Input.Released(PadButton.B));

    public bool buttonX() => _joypadX.onClicked || Input.Released(PadButton.X);

    public bool buttonY() => _joypadY.onClicked || Input.Released(PadButton.Y);

    public bool buttonL() => _joypadL.onClicked || Input.Released(PadButton.L);

    public bool buttonR() => _joypadR.onClicked || Input.Released(PadButton.R);

    public bool buttonAdown() => _joypadA.onDown || Input.Held(PadButton.A);

    public bool buttonXdown() => _joypadX.onDown || Input.Held(PadButton.X);

    public bool buttonLdown() => _joypadL.onDown || Input.Held(PadButton.L);

    public bool buttonRdown() => _joypadR.onDown || Input.Held(PadButton.R);

    static Vector2 TiltOf(FloatingStick? stick) => stick != null ? stick._position : Vector2.Zero;

    static float FirstTilted(float preferred, float fallback) => preferred != 0 ? preferred : fallback;
}

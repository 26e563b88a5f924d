/*
 * Translates SDL's codes for keys, mouse buttons, pad buttons and stick axes into the engine's
 * own, by fixed tables that keep no state. DeviceInput calls these methods as each event arrives
 * and posts an input only when the answer is not null. For an axis it also multiplies the reading
 * by the sign given here, since SDL counts a stick's downward push as positive.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Brimola.Desktop.Devices;

/// <summary>SDL's keys, buttons and axes as the engine's; none for those that the game has no use for.</summary>
static class KeyMap
{
    /// <summary>
    /// Scancodes name a key's place on the board, not the letter its layout prints. The two ranges
    /// work by offset, so Key must keep its letters, and Digit1 to Digit9, in unbroken order:
    /// SDL_SCANCODE_C is 2 past A and gives Key.A + 2. Zero has its own case because SDL numbers it
    /// after 9. Left and right modifiers become one key, so letting go of either reports that key
    /// as up.
    /// </summary>
    public static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };

    /// <summary>
    /// Null for a side button fails the guard in DeviceInput.Translate, so the event falls to
    /// TranslatePad, which has no case for it.
    /// </summary>
    public static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Goes by where a face button sits, not by its printed label: the lowest is A on every pad.
    /// </summary>
    public static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.A,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.B,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.X,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.Y,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.L,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.R,
        _ => null,
    };

    /// <summary>With the sign that makes up positive.</summary>
    public static (PadAxis Axis, int Sign)? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1),
        SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1),
        SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1),
        SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1),
        _ => null,
    };
}

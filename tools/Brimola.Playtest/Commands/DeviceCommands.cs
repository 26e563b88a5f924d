using System.Text;
using Brimola.Desktop.Window;
using Brimola.Playtest.Expressions;
using SDL;
using static SDL.SDL3;

namespace Brimola.Playtest.Commands;

/// <summary>
/// A pad, fingers and an input method for a run with a window. They go in through SDL itself, a virtual pad through SDL's
/// own mapping and hot-plugging and the rest as events on its queue, so the game's own translation of devices is tried.
/// </summary>
public sealed unsafe class DeviceCommands(Playback playback, TextWriter output) : IDisposable
{
    /// <summary>The touch screen that the fingers are on; any number that no real device has.</summary>
    const ulong ScriptTouchId = 0x5c71;

    /// <summary>Each of the pad's buttons by the name of the action that it stands for, as SDL's standard pad has them.</summary>
    static readonly Dictionary<string, SDL_GamepadButton> Buttons = new(StringComparer.OrdinalIgnoreCase)
    {
        ["A"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH,
        ["B"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST,
        ["X"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST,
        ["Y"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH,
        ["L"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER,
        ["R"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER,
        ["Start"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START,
    };

    /// <summary>Where each finger was last, for a release that names no place.</summary>
    readonly Dictionary<long, Vector2> lastFinger = [];

    SDL_Joystick* pad;
    SDL_JoystickID padId;

    /// <summary>Plugs in a standard pad, or pulls it out.</summary>
    public void Pad(LineReader line)
    {
        switch (line.Word("attach, stick, press, down, up or detach"))
        {
            case "attach": Attach(); break;
            case "detach": Detach(); break;
            case "stick": Tilt(line); break;
            case "press":
                string name = line.Word("a button");
                int frames = line.AtEnd ? 1 : Math.Max(line.Frames(), 1);
                SetButton(name, down: true);
                playback.RunFrames(frames - 1);
                SetButton(name, down: false);
                break;
            case "down": SetButton(line.Word("a button"), down: true); break;
            case "up": SetButton(line.Word("a button"), down: false); break;
            default: throw new ScriptException("expected attach, stick, press, down, up or detach");
        }
    }

    /// <summary>
    /// A finger on the screen: down, move, up or cancel, by its number, at a pixel from the bottom left or on an object. With
    /// the word <c>mouse</c> after it, the mouse follows, as some systems make it follow a finger.
    /// </summary>
    public void Finger(LineReader line)
    {
        string what = line.Word("down, move, up or cancel");
        long id = (long)line.Number("a finger's number");
        SDL_EventType type = what switch
        {
            "down" => SDL_EventType.SDL_EVENT_FINGER_DOWN,
            "move" => SDL_EventType.SDL_EVENT_FINGER_MOTION,
            "up" => SDL_EventType.SDL_EVENT_FINGER_UP,
            "cancel" => SDL_EventType.SDL_EVENT_FINGER_CANCELED,
            _ => throw new ScriptException("expected down, move, up or cancel"),
        };
        Vector2 at = line.AtEnd || char.IsLetter(line.Peek())
            ? lastFinger.GetValueOrDefault(id)
            : line.Peek() is '"' or '/' ? Aim(line.Text("a path")) : Pixels(line);
        lastFinger[id] = at;
        bool mouseFollows = !line.AtEnd && line.Word("mouse") == "mouse";

        GameWindow window = RequireWindow();
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.timestamp = SDL_GetTicksNS();
        e.tfinger.touchID = (SDL_TouchID)ScriptTouchId;
        e.tfinger.fingerID = (SDL_FingerID)(ulong)id;
        e.tfinger.x = at.X / window.PixelWidth;
        e.tfinger.y = 1 - at.Y / window.PixelHeight;
        e.tfinger.pressure = type == SDL_EventType.SDL_EVENT_FINGER_UP ? 0 : 1;
        e.tfinger.windowID = SDL_GetWindowID(window.Handle);
        Push(e);
        if (mouseFollows)
            PushMouseOfFinger(type, at, window);
    }

    void PushMouseOfFinger(SDL_EventType fingerType, Vector2 at, GameWindow window)
    {
        var (x, y) = (at.X / window.PixelDensity, (window.PixelHeight - 1 - at.Y) / window.PixelDensity);
        var e = new SDL_Event();
        if (fingerType == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
            (e.motion.which, e.motion.windowID, e.motion.x, e.motion.y) = (SDL_TOUCH_MOUSEID, SDL_GetWindowID(window.Handle), x, y);
        }
        else
        {
            bool down = fingerType == SDL_EventType.SDL_EVENT_FINGER_DOWN;
            e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            (e.button.which, e.button.windowID, e.button.x, e.button.y) = (SDL_TOUCH_MOUSEID, SDL_GetWindowID(window.Handle), x, y);
            (e.button.button, e.button.down, e.button.clicks) = ((byte)SDLButton.SDL_BUTTON_LEFT, down, 1);
        }
        Push(e);
    }

    /// <summary>What the input method is still composing, with its cursor.</summary>
    public void Compose(LineReader line)
    {
        string text = line.Text("a text");
        int cursor = line.AtEnd ? text.Length : (int)line.Number("a cursor");
        PushText(SDL_EventType.SDL_EVENT_TEXT_EDITING, text, cursor);
    }

    /// <summary>The input method's finished text.</summary>
    public void Commit(LineReader line) => PushText(SDL_EventType.SDL_EVENT_TEXT_INPUT, line.Rest("a text"), 0);

    /// <summary>Prints whether the window takes text, and the area beside which the input method lists its candidates.</summary>
    public void Ime(LineReader line)
    {
        GameWindow window = RequireWindow();
        SDL_Rect area;
        int cursor;
        SDL_GetTextInputArea(window.Handle, &area, &cursor);
        bool active = SDL_TextInputActive(window.Handle);
        output.WriteLine($"{{\"active\":{(active ? "true" : "false")},\"area\":[{area.x},{area.y},{area.w},{area.h}],\"cursor\":{cursor}}}");
    }

    public void Dispose()
    {
        if (pad != null)
            Unplug();
    }

    static Vector2 Pixels(LineReader line) => new(line.Number("x"), line.Number("y"));

    static SDL_GamepadButton ButtonNamed(string name) => Buttons.TryGetValue(name, out var button)
        ? button
        : throw new ScriptException($"there is no button '{name}'; there are {string.Join(", ", Buttons.Keys)}");

    void Attach()
    {
        RequireWindow();
        if (pad != null)
            throw new ScriptException("a pad is attached already");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new ScriptException($"SDL has no pads: {SDL_GetError()}");

        byte[] name = Encoding.UTF8.GetBytes("Script pad\0");
        fixed (byte* named = name)
        {
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                name = named,
            };
            padId = SDL_AttachVirtualJoystick(&description);
        }
        pad = padId == 0 ? null : SDL_OpenJoystick(padId);
        if (pad == null)
            throw new ScriptException($"SDL refused the pad: {SDL_GetError()}");
        playback.RunFrame();
    }

    void Detach()
    {
        RequirePad();
        Unplug();
        playback.RunFrame();
    }

    void Unplug()
    {
        SDL_CloseJoystick(pad);
        SDL_DetachVirtualJoystick(padId);
        pad = null;
        padId = 0;
    }

    /// <summary>Tilts a stick by right and up, each -1 to 1.</summary>
    void Tilt(LineReader line)
    {
        RequirePad();
        var (x, y) = line.Word("left or right") switch
        {
            "left" => (SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY),
            "right" => (SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY),
            _ => throw new ScriptException("expected left or right"),
        };
        Vector2 tilt = Pixels(line);

        // SDL's sticks count down as positive.
        SDL_SetJoystickVirtualAxis(pad, (int)x, AxisValue(tilt.X));
        SDL_SetJoystickVirtualAxis(pad, (int)y, AxisValue(-tilt.Y));
        playback.RunFrame();
    }

    static short AxisValue(float tilt) => (short)Math.Round(Math.Clamp(tilt, -1, 1) * short.MaxValue);

    void SetButton(string name, bool down)
    {
        RequirePad();
        SDL_SetJoystickVirtualButton(pad, (int)ButtonNamed(name), down);
        playback.RunFrame();
    }

    void RequirePad()
    {
        if (pad == null)
            throw new ScriptException("no pad is attached: 'pad attach' first");
    }

    GameWindow RequireWindow() => playback.Window ?? throw new ScriptException("a device needs --window");

    Vector2 Aim(string path)
    {
        playback.EnsureStarted();
        Node target = SceneObjects.Require(path);
        return Pointers.TryAim(target, out Vector2 point, out string problem) ? point : throw new ScriptException(problem);
    }

    void PushText(SDL_EventType type, string text, int cursor)
    {
        GameWindow window = RequireWindow();
        byte[] bytes = Encoding.UTF8.GetBytes(text + "\0");

        // SDL copies the text of an event that is pushed.
        fixed (byte* chars = bytes)
        {
            var e = new SDL_Event();
            if (type == SDL_EventType.SDL_EVENT_TEXT_EDITING)
            {
                e.edit.type = type;
                e.edit.windowID = SDL_GetWindowID(window.Handle);
                e.edit.text = chars;
                e.edit.start = cursor;
                e.edit.length = 0;
            }
            else
            {
                e.text.type = type;
                e.text.windowID = SDL_GetWindowID(window.Handle);
                e.text.text = chars;
            }
            Push(e);
        }
    }

    void Push(SDL_Event e)
    {
        e.common.timestamp = SDL_GetTicksNS();
        if (!SDL_PushEvent(&e))
            throw new ScriptException($"SDL refused the event: {SDL_GetError()}");
        playback.RunFrame();
    }
}

using Brimola.Desktop.Window;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Brimola.Desktop.Devices;

/// <summary>Passes the window's keyboard, mouse, touch and game-pad events on to <see cref="Input"/>.</summary>
public sealed unsafe class DeviceInput : IDisposable
{
    readonly GameWindow window;
    readonly SDL_Cursor* arrow = SDL_GetDefaultCursor();
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    readonly ClickEcho echo = new();
    TextField? typingIn;
    (int X, int Y, int Width, int Height, int Caret) inputArea;

    public DeviceInput(GameWindow window)
    {
        this.window = window;

        // A finger would otherwise press twice, once as itself and once as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads are not available: {Log.Escape($"{SDL_GetError()}")}");
        window.EventReceived += Translate;
        X11Clicks.Watch();
        Input.Clock = static () => SDL_GetTicksNS();
    }

    /// <summary>Keeps the cursor's shape and the input method in step with the canvas; once a frame.</summary>
    public void FollowCanvas()
    {
        Node? hovered = Pointers.Hovered;
        SDL_Cursor* cursor = hovered?.Get<TextField>() != null ? beam : hovered?.Get<Button>() is { Interactable: true } ? hand : arrow;
        if (cursor != null && cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        if (!ReferenceEquals(typingIn, TextField.Focused))
        {
            typingIn = TextField.Focused;
            inputArea = default;
            if (typingIn == null)
                SDL_StopTextInput(window.Handle);
            else
                SDL_StartTextInput(window.Handle);
        }
        if (typingIn != null)
            PlaceCandidates(typingIn);
    }

    public void Dispose()
    {
        window.EventReceived -= Translate;
        X11Clicks.Stop();
        Input.Clock = null;
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static void PostKey(in SDL_KeyboardEvent key)
    {
        bool isPaste = key.down && key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isPaste && Input.IsTyping)
            Input.Post(DeviceEvent.Typed(SDL_GetClipboardText() ?? ""));
        else if (KeyMap.KeyOf(key.scancode) is { } known && (!key.repeat || Input.IsTyping))
            Input.Post(DeviceEvent.OfKey(known, key.down));
    }

    static void TranslatePad(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // SDL has already sent the events that centre its sticks and let go of its buttons, which would act.
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Input.Post(DeviceEvent.PadLost);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyMap.ButtonOf(e.gbutton.Button) is { } button:
                Input.Post(DeviceEvent.OfPad(button, e.gbutton.down));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when KeyMap.AxisOf(e.gaxis.Axis) is var (axis, sign):
                Input.Post(DeviceEvent.OfPad(axis, sign * e.gaxis.value / (float)short.MaxValue));
                break;
        }
    }

    void Translate(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(DeviceEvent.Typed(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Post(DeviceEvent.Composing(e.edit.GetText() ?? "", e.edit.start));
                break;
            // Some systems make the mouse follow a finger too; the finger has told it already.
            case SDL_EVENT_MOUSE_MOTION when e.motion.which == SDL_TOUCH_MOUSEID:
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.which == SDL_TOUCH_MOUSEID:
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(DeviceEvent.MouseMove(MouseAt(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.ButtonOf(e.button.Button) is { } button:
                PostMouseButton(button, e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(DeviceEvent.Wheel(e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED or SDL_EVENT_FINGER_MOTION:
                PostFinger(e.Type, e.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(DeviceEvent.FocusLost);
                break;
            default:
                TranslatePad(e);
                break;
        }
    }

    void PostMouseButton(MouseButton button, in SDL_MouseButtonEvent e)
    {
        var (serverTime, happened) = X11Clicks.TimeOf(e);
        if (serverTime is { } told && echo.Repeats(e.button, e.down, told))
            return;
        Input.Post(DeviceEvent.MouseMove(MouseAt(e.x, e.y)));
        Input.Post(DeviceEvent.OfMouse(button, e.down, happened));
    }

    void PostFinger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        if (!IsOnScreen(SDL_GetTouchDeviceType(finger.touchID)))
            return;
        int id = (int)((ulong)finger.fingerID & int.MaxValue);
        var position = new Vector2(finger.x * window.PixelWidth, (1 - finger.y) * window.PixelHeight);
        Input.Post(type switch
        {
            SDL_EVENT_FINGER_MOTION => DeviceEvent.TouchMove(id, position),
            // Taken back by the system, as when a gesture of its own begins: no tap.
            SDL_EVENT_FINGER_CANCELED => DeviceEvent.CancelTouch(id),
            _ => DeviceEvent.OfTouch(id, position, type == SDL_EVENT_FINGER_DOWN, finger.timestamp),
        });
    }

    /// <summary>
    /// Whether a device's fingers are on the screen. A laptop's touch pad reports fingers too, where they lie on the pad or
    /// how they move on it, but they are not on the screen. A device that SDL does not know, as one of fingers pushed onto its
    /// queue, is taken for a screen.
    /// </summary>
    public static bool IsOnScreen(SDL_TouchDeviceType device) =>
        device is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    Vector2 MouseAt(float x, float y) => new(x * window.PixelDensity, window.PixelHeight - 1 - y * window.PixelDensity);

    // The input method puts its list of candidates beside the area, under the caret; both move as the field and its text do.
    void PlaceCandidates(TextField field)
    {
        Rect bounds = field.Widget.ScreenBounds;
        Vector2 corner = new Vector2(bounds.X, window.PixelHeight - bounds.Max.Y) / window.PixelDensity;
        Vector2 size = bounds.Size / window.PixelDensity;
        float caret = (field.Widget.ToScreen(field.Widget.Bounds.Min + Vector2.UnitX * field.CaretOffset).X - bounds.X) / window.PixelDensity;
        var placed = (X: (int)corner.X, Y: (int)corner.Y, Width: (int)size.X, Height: (int)size.Y, Caret: (int)caret);
        if (placed == inputArea)
            return;
        inputArea = placed;
        var area = new SDL_Rect { x = placed.X, y = placed.Y, w = placed.Width, h = placed.Height };
        SDL_SetTextInputArea(window.Handle, &area, placed.Caret);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimola.Desktop.Devices;

/// <summary>
/// Reads the mouse buttons' events from X11 as SDL does, for the server's time of each, which SDL does not pass on: it tells
/// the second telling of a click (<see cref="ClickEcho"/>), and when the hand pressed or let go.
/// </summary>
static unsafe partial class X11Clicks
{
    // Xlib's event types, and those of its input extension, whose events come as generic ones.
    const int ButtonPress = 4, ButtonRelease = 5, GenericEvent = 35, XIButtonPress = 4, XIButtonRelease = 5;

    static readonly ServerClock Clock = new();

    // The server's times of the button events that SDL has queued, and those times on SDL's clock, oldest first.
    static readonly Queue<(ulong Queued, ulong ServerTime, ulong Happened)> Known = new();

    static (byte Button, bool Down, ulong ServerTime, ulong Happened)? reading;
    static int inputExtension = -1;
    static bool isWatching;

    /// <summary>Starts reading, if the window is on X11.</summary>
    public static void Watch()
    {
        if (isWatching || SDL_GetCurrentVideoDriver() != "x11")
            return;
        isWatching = true;
        SDL_SetX11EventHook(&OnXEvent, 0);
        SDL_AddEventWatch(&OnQueued, 0);
    }

    public static void Stop()
    {
        if (!isWatching)
            return;
        isWatching = false;
        SDL_SetX11EventHook(null, 0);
        SDL_RemoveEventWatch(&OnQueued, 0);
        (reading, inputExtension) = (null, -1);
        Known.Clear();
    }

    /// <summary>The server's time of the press or release, if it came from X11, and when it happened on SDL's clock.</summary>
    public static (ulong? ServerTime, ulong Happened) TimeOf(in SDL_MouseButtonEvent e)
    {
        while (Known.TryDequeue(out var known))
        {
            if (known.Queued == e.timestamp)
                return (known.ServerTime, known.Happened);
        }
        return (null, e.timestamp);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnXEvent(nint data, nint xEvent)
    {
        reading = Read((byte*)xEvent) is var (button, down, time) && SdlButtonOf(button) is { } sdlButton
            ? (sdlButton, down, time, Clock.ToTicks(time, SDL_GetTicksNS()))
            : null;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnQueued(nint data, SDL_Event* e)
    {
        if (reading is var (button, down, serverTime, happened) && e->Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            && e->button.button == button && e->button.down == down)
        {
            Known.Enqueue((e->button.timestamp, serverTime, happened));
            reading = null;
        }
        return true;
    }

    // The layouts of XButtonEvent and of XGenericEventCookie with its XIDeviceEvent, with 64-bit pointers and longs.
    static (uint Button, bool Down, ulong Time)? Read(byte* e)
    {
        int type = *(int*)e;
        if (type is ButtonPress or ButtonRelease)
            return (*(uint*)(e + 84), type == ButtonPress, *(ulong*)(e + 56));
        byte* device = type == GenericEvent ? *(byte**)(e + 48) : null;
        if (device == null)
            return null;
        int evtype = *(int*)(e + 36);
        if (evtype is not (XIButtonPress or XIButtonRelease) || *(int*)(e + 32) != InputExtension(*(nint*)(e + 24)))
            return null;
        return ((uint)*(int*)(device + 56), evtype == XIButtonPress, *(ulong*)(device + 40));
    }

    // Buttons 4 to 7 are the wheel's, which SDL tells as turns.
    static byte? SdlButtonOf(uint xButton) => xButton switch
    {
        >= 1 and <= 3 => (byte)xButton,
        8 or 9 => (byte)(xButton - 4),
        _ => null,
    };

    static int InputExtension(nint display)
    {
        if (inputExtension < 0)
            inputExtension = XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) != 0 ? opcode : 0;
        return inputExtension;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimola.Desktop.Window;

/// <summary>
/// Under X11 another program can destroy a window instead of asking it to close. The next draw then fails, and the X library
/// would end the process on the spot, without a save. This turns that failure into a notice.
/// </summary>
static unsafe class WindowLoss
{
    static delegate* unmanaged<IntPtr, XError*, int> usualHandler;
    static nuint watched;

    public static bool HasHappened { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        watched = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (watched == 0 || !NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<IntPtr, XError*, int>, delegate* unmanaged<IntPtr, XError*, int>>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        usualHandler = setHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, XError* error)
    {
        HasHappened |= error->Resource == watched && error->Code is XError.NoSuchWindow or XError.NoSuchDrawable;
        return HasHappened ? 0 : usualHandler(display, error);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XError
    {
        public const byte NoSuchWindow = 3;
        public const byte NoSuchDrawable = 9;

        public int Type;
        public IntPtr Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
    }
}

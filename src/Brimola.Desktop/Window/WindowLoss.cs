using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimola.Desktop.Window;

/// <summary>
/// Under X11 another program can destroy a window instead of asking it to close. The next draw then fails, and the X library
/// would end the process on the spot, without a save. This turns that failure into a notice.
/// Software OpenGL asks the X server for the window's size at the start of each frame; of a window that is gone it gets no
/// answer, and its drawing threads then write where no buffer is, which crashes the process. So a frame asks first.
/// </summary>
static unsafe class WindowLoss
{
    static delegate* unmanaged<IntPtr, XError*, int> usualHandler;
    static delegate* unmanaged<IntPtr, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> getGeometry;
    static IntPtr display;
    static nuint watched;

    public static bool HasHappened { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        watched = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (watched == 0 || display == IntPtr.Zero || !NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<IntPtr, XError*, int>, delegate* unmanaged<IntPtr, XError*, int>>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        getGeometry = (delegate* unmanaged<IntPtr, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)
            NativeLibrary.GetExport(x11, "XGetGeometry");
        usualHandler = setHandler(&OnError);
    }

    /// <summary>
    /// Asks the X server, and waits for its answer, whether the window is still there. Another program may destroy it at any
    /// moment, so this is asked just before OpenGL next looks at the window.
    /// </summary>
    public static bool HasHappenedNow()
    {
        if (getGeometry == null || HasHappened)
            return HasHappened;

        nuint root;
        int x, y;
        uint width, height, border, depth;
        _ = getGeometry(display, watched, &root, &x, &y, &width, &height, &border, &depth);
        return HasHappened;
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

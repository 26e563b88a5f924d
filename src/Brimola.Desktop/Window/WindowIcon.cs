using Brimola.Content.Launcher;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brimola.Desktop.Window;

/// <summary>Gives the window the game's icon, which the task bar and the window switcher show.</summary>
static class WindowIcon
{
    /// <summary>Large enough for a dense task bar; the system scales it down for the others.</summary>
    const int Side = 128;

    public static unsafe void Set(GameWindow window)
    {
        using SKBitmap icon = GameIcon.Paint(Side, SKAlphaType.Unpremul);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        if (surface == null)
            return;
        // A window without its icon is still a window: a system that refuses one keeps its own.
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}

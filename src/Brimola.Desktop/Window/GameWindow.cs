using System.Diagnostics;
using Brimola.Desktop.Rendering;
using Brimola.Desktop.Startup;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brimola.Desktop.Window;

/// <summary>The game's window and its OpenGL 3.3 context: pumps events, draws the loaded scenes and the overlays, presents.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_GLContextState* context;
    readonly SceneRenderer scene;

    GameWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Textures = new TextureCache(Gl);
        scene = new SceneRenderer(Gl, Textures, Stats);
        ReadSize();
    }

    /// <summary>Every event of the window and the devices, except the full-screen shortcut.</summary>
    public event Action<SDL_Event>? EventReceived;

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public TextureCache Textures { get; }
    public DrawStats Stats { get; } = new();

    /// <summary>Drawn over the scene, in order.</summary>
    public List<IOverlay> Overlays { get; } = [];

    public bool CloseRequested { get => field || WindowLoss.HasHappened; private set; }
    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }

    /// <summary>Pixels per unit of the mouse coordinates in events.</summary>
    public float PixelDensity { get; private set; }

    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open(WindowOptions options)
    {
        if (!OpenDisplay())
            throw new WindowException("Cannot open a window: no display was found.");

        RequestCoreProfile();

        // Hidden until it has its size, which depends on the display that it opens on. A dense display (macOS, Wayland)
        // counts the size in points and gives real pixels for them.
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* handle = SDL_CreateWindow(options.Title, options.Width, options.Height, flags);
        SDL_GLContextState* context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new WindowException($"Cannot draw: OpenGL 3.3 is not available ({SDL_GetError()?.ReplaceLineEndings(" ")}).");

        if (!options.IsExact)
            FitToDisplay(handle, options);
        SDL_ShowWindow(handle);
        SDL_GL_SetSwapInterval(options.VSync ? 1 : 0);
        WindowLoss.Watch(handle);
        return new GameWindow(handle, context);
    }

    /// <summary>Starts SDL's video, and says whether it found a display to show windows on.</summary>
    public static bool OpenDisplay()
    {
        SdlDrivers.ChooseVideo();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (IsFullScreenShortcut(e))
            {
                if (!e.key.repeat)
                    ToggleFullScreen();
                continue;
            }

            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                CloseRequested = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED)
                ReadSize();
            EventReceived?.Invoke(e);
        }
    }

    /// <summary>Draws the scene and the overlays into the back buffer.</summary>
    public void Draw()
    {
        Stats.Reset();
        Overlays.ForEach(static overlay => overlay.Prepare());
        if (!IsStillThere())
            return;
        if (!Overlays.Exists(static overlay => overlay.HidesScene))
            scene.Draw(PixelWidth, PixelHeight);
        foreach (IOverlay overlay in Overlays)
        {
            PrepareForOverlay();
            overlay.Draw(this);
        }

        Textures.EndFrame();
    }

    public void Present()
    {
        if (!WindowLoss.HasHappened)
            SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Waits until everything asked for has been drawn, so that a frame can be timed.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws the current state and saves it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Draw();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Screenshot.Save(Gl, PixelWidth, PixelHeight, path);
    }

    /// <summary>The median time to clear and present an empty frame: the yardstick for drawing times on this machine.</summary>
    public double MeasureEmptyFrameMs()
    {
        Span<double> times = stackalloc double[31];
        PrepareForOverlay();
        foreach (ref double time in times)
        {
            long start = Stopwatch.GetTimestamp();
            Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            Present();
            Finish();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        times.Sort();
        return times[times.Length / 2];
    }

    public void Dispose()
    {
        if (WindowLoss.HasHappened)
            return;

        // Everything on the graphics card goes with the context.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Software OpenGL asks the X server for the window's size where a frame first uses the window, and draws outside its
    /// buffers if the window is gone by then. That first use is made here, on one pixel that the frame covers, and is
    /// answered before anything else is drawn.
    /// </summary>
    bool IsStillThere()
    {
        if (WindowLoss.HasHappenedNow())
            return false;

        PrepareForOverlay();
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, 1, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.Disable(EnableCap.ScissorTest);
        return !WindowLoss.HasHappened;
    }

    static void RequestCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>
    /// Sizes the window by the display's scale, as Windows and X11 count windows in pixels: at 200 % a window of 1280 × 720
    /// would fill a ninth of the screen, with text half as large as the desktop's.
    /// </summary>
    static void FitToDisplay(SDL_Window* handle, WindowOptions options)
    {
        // The window's display scale is its pixel density times the display's scale: on macOS the density alone.
        SDL_DisplayID display = SDL_GetDisplayForWindow(handle);
        float scale = SDL_GetWindowDisplayScale(handle) / SDL_GetWindowPixelDensity(handle);
        SDL_Rect free;
        if (!(scale > 0) || !SDL_GetDisplayUsableBounds(display, &free))
            (scale, free) = (1, new SDL_Rect { w = int.MaxValue, h = int.MaxValue });

        ((int width, int height), (int leastWidth, int leastHeight)) = WindowSize.Of(options.Width, options.Height, scale, (free.w, free.h));
        SDL_SetWindowMinimumSize(handle, leastWidth, leastHeight);
        SDL_SetWindowSize(handle, width, height);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display), (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        SDL_SyncWindow(handle);
        int pixelWidth, pixelHeight;
        SDL_GetWindowSizeInPixels(handle, &pixelWidth, &pixelHeight);
        Log.Info($"The window opens with {pixelWidth} x {pixelHeight} pixels, at a display scale of {scale}.");
    }

    static bool IsFullScreenShortcut(in SDL_Event e) =>
        e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN
        && e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
        && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelWidth = Math.Max(width, 1);
        PixelHeight = Math.Max(height, 1);
        PixelDensity = SDL_GetWindowPixelDensity(Handle);
        Screen.Resize(PixelWidth, PixelHeight, SDL_GetWindowDisplayScale(Handle));
    }

    void PrepareForOverlay()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)PixelWidth, (uint)PixelHeight);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
    }
}

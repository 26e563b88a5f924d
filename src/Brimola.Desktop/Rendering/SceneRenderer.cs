using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>
/// Draws a frame of the loaded scenes: shadows, the cameras that draw into textures, then the window's cameras.
/// Those draw off screen at the render scale; their picture is scaled up and smoothed, and sprites and texts go on top.
/// </summary>
sealed class SceneRenderer
{
    /// <summary>A graphics card has pixels to spare, so it never draws a picture narrower than this for the sake of speed.</summary>
    const int LeastWidthOnHardware = 1920;

    /// <summary>
    /// A software renderer's frame holds no more triangles than this, but for sprites, texts and the canvas: the scenery's
    /// shadows take what the views leave.
    /// </summary>
    const int SoftwareFrameTriangles = 56_000;

    /// <summary>The samples that a graphics card is asked for; it may offer fewer.</summary>
    const int WantedSamples = 4;

    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderLibrary shaders;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly SunShadows shadows;
    readonly ViewPainter views;
    readonly Occlusion? occlusion;
    readonly bool isSoftware;

    /// <summary>Multisampling is too slow in software; there the edges are smoothed while scaling up.</summary>
    readonly int samples;
    RenderTarget? picture;
    Scene? lastScene;

    public SceneRenderer(GL gl, TextureCache textures, DrawStats stats)
    {
        (this.gl, this.textures, isSoftware) = (gl, textures, gl.IsSoftware());
        samples = isSoftware ? 1 : Multisampling.Choose(gl, WantedSamples);
        shaders = new ShaderLibrary(gl);
        meshes = new MeshPainter(gl, shaders, textures, stats);
        quads = new QuadPainter(gl, textures, stats);
        shadows = new SunShadows(gl, meshes, isSoftware);
        occlusion = isSoftware && gl.HasExactDepth() ? new Occlusion(gl) : null;
        views = new ViewPainter(gl, shaders, meshes, quads, shadows, gl.HasExactDepth());

        // Larger depths are nearer; see View.ViewProjection.
        gl.ClearDepth(0);
        gl.DepthFunc(DepthFunction.Gequal);
        if (gl.HasExactDepth())
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
    }

    public void Draw(int width, int height)
    {
        shaders.Forget();
        gl.Disable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (Camera.Running.Count > 0)
            DrawCameras(new Vector2(width, height));
        gl.DepthMask(true);
        meshes.EndFrame();
    }

    void DrawCameras(Vector2 windowSize)
    {
        Lighting lighting = Lighting.Now();
        IReadOnlyList<Camera> cameras = Camera.Running;
        Camera main = Camera.Main ?? cameras[0];
        int spare = int.MaxValue;
        if (isSoftware)
        {
            float rows = RowsOf(main, main.Target is { } target ? textures.TargetOf(target, samples).Height : PictureSize().Y);
            int budget = SoftwareFrameTriangles - shadows.LeastTrianglesPerFrame;
            spare = SoftwareFrameTriangles - views.GatherAhead(main, rows, budget);
        }
        PrepareForSolids();
        shadows.Update(main.View, lighting, isNewScene: lastScene != Scenes.Active, spare);
        lastScene = Scenes.Active;

        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } texture)
                DrawToTexture(cameras[i], lighting, textures.TargetOf(texture, samples));
        }
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                DrawToWindow(cameras[i], lighting, windowSize);
        }
    }

    void DrawToTexture(Camera camera, in Lighting lighting, RenderTarget target)
    {
        DrawScene(camera, lighting, target, Rect.Unit);
        views.DrawLabels();
        target.End();
    }

    void DrawToWindow(Camera camera, in Lighting lighting, Vector2 windowSize)
    {
        Vector2 size = PictureSize();
        picture = RenderTarget.Fit(picture, gl, (int)size.X, (int)size.Y, samples);
        DrawScene(camera, lighting, picture, camera.Viewport);
        picture.End();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        SetViewport(Rect.Unit, windowSize);
        gl.Switch(EnableCap.ScissorTest, camera.Viewport != Rect.Unit);
        (int x, int y, uint width, uint height) = InPixels(camera.Viewport, windowSize);
        gl.Scissor(x, y, width, height);
        shaders.Use("resolve", isSoftware ? Features.SmoothEdges : Features.None);
        gl.Uniform2(shaders[Uniform.Texel], Vector2.One / size);
        gl.BindTextureTo((int)Sampler.Picture, picture.Color);
        quads.Cover();
        gl.Disable(EnableCap.ScissorTest);

        gl.Enable(EnableCap.Blend);
        SetViewport(camera.Viewport, windowSize);
        views.DrawLabelsOver(picture, windowSize);
    }

    Vector2 PictureSize()
    {
        (int width, int height) = Screen.RenderSizeAtLeast(isSoftware ? 0 : LeastWidthOnHardware);
        return new Vector2(width, height);
    }

    /// <summary>How many rows of pixels the camera's picture has, in a target of this many.</summary>
    static float RowsOf(Camera camera, float targetRows) => camera.Target is null ? camera.Viewport.Height * targetRows : targetRows;

    void DrawScene(Camera camera, in Lighting lighting, RenderTarget target, Rect viewport)
    {
        target.Begin();
        PrepareForSolids();
        SetViewport(viewport, new Vector2(target.Width, target.Height));
        Color backdrop = camera.Background ?? lighting.Sky.Horizon;
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        views.DrawScene(camera, lighting, target, RowsOf(camera, target.Height), OcclusionFor(camera));
    }

    Occlusion? OcclusionFor(Camera camera) => camera.Target is null && camera.Viewport == Rect.Unit ? occlusion : null;

    static (int X, int Y, uint Width, uint Height) InPixels(Rect part, Vector2 whole)
    {
        (Vector2 min, Vector2 max) = (Vector2.Round(part.Min * whole), Vector2.Round(part.Max * whole));
        return ((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    void SetViewport(Rect part, Vector2 whole)
    {
        (int x, int y, uint width, uint height) = InPixels(part, whole);
        gl.Viewport(x, y, width, height);
    }

    void PrepareForSolids()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}

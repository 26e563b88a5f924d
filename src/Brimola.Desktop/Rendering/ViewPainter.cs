using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Brimola.Engine.Shader;

namespace Brimola.Desktop.Rendering;

/// <summary>Draws what one camera sees into the bound framebuffer.</summary>
/// <param name="hasExactDepth">Whether clip depth is stored as it is; see <see cref="NearPlane"/>.</param>
sealed class ViewPainter(GL gl, ShaderLibrary shaders, MeshPainter meshes, QuadPainter quads, SunShadows shadows, bool hasExactDepth)
{
    /// <summary>Beyond this many metres an outline is thinner than a pixel.</summary>
    const float OutlineDistance = 14;

    /// <summary>A software renderer fills no pixel before a flush; after one, it fills them while more vertices come in.</summary>
    const int TrianglesPerFlush = 12_000;

    const float ShadowOffsetInTexels = 1.3f;

    /// <summary>A view over its budget, such as one from amid a crowd, takes plainer meshes in steps of this share nearer…</summary>
    const float CoarserStep = 1.2f;

    /// <summary>…until they come this many times nearer.</summary>
    const float MostCoarser = 1.45f;

    /// <summary>Ripples start over after this many seconds, before their phase loses precision.</summary>
    const float RipplePeriod = 625;

    static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    readonly uint uniformBuffer = gl.GenBuffer();
    readonly SkyPainter sky = new(gl, shaders, quads);
    readonly DrawList ahead = new();
    readonly DrawList others = new();
    readonly List<Surface> late = [];
    readonly InstanceSets instanceSets = new();
    View view;
    Camera? gatheredAhead;
    bool isDrawingAhead;

    /// <summary>
    /// What the last <see cref="DrawScene"/> drew. The main camera's is gathered ahead of the shadows and kept apart from those
    /// of the cameras that draw into textures before it.
    /// </summary>
    DrawList list => isDrawingAhead ? ahead : others;

    /// <summary>
    /// Finds out what the camera sees, ahead of <see cref="DrawScene"/>, and how many triangles that may take. What
    /// <see cref="Occlusion"/> holds back counts too: it was hidden in the last frame, and after a cut or an opened door it
    /// shows and is drawn late.
    /// </summary>
    /// <param name="rows">The height of the camera's picture in pixels.</param>
    /// <param name="budget">Above this many triangles, plainer meshes are chosen nearer, as if for a coarser picture.</param>
    public int GatherAhead(Camera camera, float rows, int budget)
    {
        gatheredAhead = camera;
        for (float coarser = 1; ; coarser *= CoarserStep)
        {
            ahead.Gather(camera, camera.View, rows / coarser);
            int triangles = TrianglesOf(ahead.Solid) + TrianglesOf(ahead.SeeThrough);
            if (triangles <= budget || coarser * CoarserStep > MostCoarser)
                return triangles;
        }
    }

    /// <summary>Draws everything but sprites and texts.</summary>
    /// <param name="rows">The height of the camera's picture in pixels.</param>
    public void DrawScene(Camera camera, in Lighting lighting, RenderTarget target, float rows, Occlusion? occlusion)
    {
        view = camera.View;
        isDrawingAhead = camera == gatheredAhead;
        if (isDrawingAhead)
            gatheredAhead = null;
        else
            others.Gather(camera, view, rows);
        if (!hasExactDepth)
            view = camera.ViewWithNear(NearPlane.For(camera, view, list));
        SetUniforms(camera, lighting, target.Height);
        meshes.IsViewFlipped = camera.Mirrored ^ camera.Target is not null;
        meshes.FigureShadows = lighting.FiguresCastShadows;
        quads.Batch.Daylight = lighting.Daylight;

        DrawSurfaces(list.Solid, occlusion);
        late.Clear();
        occlusion?.Review(list.Solid, view, target.Width, target.Height, late);
        DrawSurfaces(CollectionsMarshal.AsSpan(late), occlusion: null);

        gl.DepthMask(false);
        if (camera.Background is null)
            sky.Draw(lighting);
        gl.Enable(EnableCap.Blend);
        DrawBlobShadows(lighting.FiguresCastShadows ? 0.6f : 1);
        DrawSurfaces(list.SeeThrough, occlusion);
        DrawEffects(flat: false, Features.None);
    }

    /// <summary>Draws the sprites and texts of the last <see cref="DrawScene"/>, in the same framebuffer.</summary>
    public void DrawLabels() => DrawEffects(flat: true, Features.None);

    /// <summary>Draws them into the window instead, hidden by what the scene's depth texture says is nearer.</summary>
    public void DrawLabelsOver(RenderTarget scene, Vector2 windowSize)
    {
        gl.BindTextureTo((int)Sampler.SceneDepth, scene.Depth);
        shaders.Use("quads", Features.OverScene);
        gl.Uniform2(shaders[Uniform.WindowPixel], Vector2.One / windowSize);
        DrawEffects(flat: true, Features.OverScene);
        gl.BindTextureTo((int)Sampler.SceneDepth, 0);
    }

    void DrawSurfaces(ReadOnlySpan<Surface> surfaces, Occlusion? occlusion)
    {
        instanceSets.Gather(surfaces, occlusion);
        int unsent = 0;
        for (int i = 0; i < surfaces.Length; i++)
        {
            ref readonly Surface surface = ref surfaces[i];
            if (occlusion is not null && occlusion.Hides(surface.Renderer))
                continue;
            if (instanceSets.SetOf(i) is { } set)
            {
                if (set[0] != i)
                    continue;
                meshes.DrawInstanced(surfaces, set);
                unsent += surface.Run.Count / 3 * set.Count;
            }
            else
            {
                meshes.Draw(surface);
                if (HasOutline(surface))
                    meshes.DrawOutline(surface);
                unsent += surface.Run.Count / 3;
            }
            if (unsent < TrianglesPerFlush)
                continue;
            gl.Flush();
            unsent = 0;
        }
    }

    static bool HasOutline(in Surface surface) => surface.Material.Shader == Shader.Outlined && surface.Distance < OutlineDistance;

    static int TrianglesOf(ReadOnlySpan<Surface> surfaces)
    {
        int triangles = 0;
        foreach (ref readonly Surface surface in surfaces)
            triangles += surface.Run.Count / 3 * (HasOutline(surface) ? 2 : 1);
        return triangles;
    }

    void DrawBlobShadows(float strength)
    {
        foreach (MeshRenderer renderer in list.WithBlobShadow)
            BlobShadows.Add(quads.Batch, renderer, strength);
        shaders.Use("quads");
        quads.Flush();
    }

    void DrawEffects(bool flat, Features features)
    {
        foreach ((EffectRenderer effect, _) in list.Effects)
        {
            if (effect is FlatRenderer == flat)
                effect.AddQuads(quads.Batch, view);
        }
        shaders.Use("quads", features);
        quads.Flush();
    }

    void SetUniforms(Camera camera, in Lighting lighting, int pixelHeight)
    {
        Sky sky = lighting.Sky;
        float fogEnd = MathF.Min(sky.FogEnd, camera.Far);
        float fogStart = MathF.Min(sky.FogStart, 0.6f * fogEnd);
        var flash = new Vector4(lighting.Flash, 0);
        var uniforms = new ViewUniforms
        {
            // A texture's first row is its top, a framebuffer's its bottom.
            ViewProjection = camera.Target is null ? view.ViewProjection : view.ViewProjection * UpsideDown,
            SceneryShadowMatrix = shadows.Scenery.Matrix,
            FigureShadowMatrix = shadows.FigureMatrix,
            Eye = view.Position,
            Seconds = Time.Now % RipplePeriod,
            ToSun = lighting.ToSun,
            ShadowOffset = ShadowOffsetInTexels * shadows.Scenery.Texel,
            Sunlight = lighting.Sunlight,
            FogStart = fogStart,
            FogPerMetre = 1 / (fogEnd - fogStart),
            LightFromAbove = sky.LightFromAbove.Rgb + lighting.Flash,
            LightFromBelow = sky.LightFromBelow.Rgb + lighting.Flash,
            PixelAngle = camera.FieldOfView * Maths.DegreesToRadians / pixelHeight,
            IndoorLight = sky.Lamplight.Rgb,
            SunHalo = 0.8f * sky.Sun + 0.4f * sky.Moon,
            Zenith = sky.Zenith.AsVector() + flash,
            Horizon = camera.Background?.AsVector() ?? sky.Horizon.AsVector() + flash,
        };

        // Every program's one uniform block is at binding 0, the default.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }
}

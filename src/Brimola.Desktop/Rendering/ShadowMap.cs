using Silk.NET.OpenGL;
using Shader = Brimola.Engine.Shader;

namespace Brimola.Desktop.Rendering;

/// <summary>The depth of a square of the world as the sun sees it. It can be drawn a little at a time.</summary>
sealed class ShadowMap
{
    /// <summary>The map reaches this many radii up and down.</summary>
    const float DepthInRadii = 2;

    readonly GL gl;
    readonly int size;
    readonly Matrix4x4 clipToTexture;

    /// <summary>Brings the map's depths into the clip range: 0 to 1 where that is stored as it is, else -1 to 1, which fills the buffer.</summary>
    readonly Matrix4x4 toClipDepth;
    readonly uint framebuffer;
    readonly List<Surface> waiting = [];
    Matrix4x4 toClip;
    bool isCleared;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, this.size) = (gl, size);
        clipToTexture = Squeeze(new Vector3(0.5f, 0.5f, gl.HasExactDepth() ? 1 : 0.5f));
        toClipDepth = gl.HasExactDepth() ? Squeeze(new Vector3(1, 1, 0.5f)) : Matrix4x4.Identity;
        framebuffer = gl.NewFramebuffer();

        // Every lit pixel looks into the map, and a software renderer reads float depths more cheaply than 16-bit ones,
        // though they take twice the memory.
        InternalFormat format = gl.IsSoftware() ? InternalFormat.DepthComponent32f : InternalFormat.DepthComponent16;
        Texture = gl.AttachTexture(FramebufferAttachment.DepthAttachment, format, size, size, GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Gequal);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }
    public Vector3 Center { get; private set; }
    public float Radius { get; private set; }
    public Vector3 ToSun { get; private set; }
    public Frustum Frustum { get; private set; }

    /// <summary>From the world to texture coordinates and depth.</summary>
    public Matrix4x4 Matrix => toClip * clipToTexture;

    /// <summary>In metres.</summary>
    public float Texel => 2 * Radius / size;

    /// <summary>Starts a new picture.</summary>
    public void Aim(Vector3 center, float radius, Vector3 toSun)
    {
        (Center, Radius, ToSun) = (center, radius, toSun);

        // Every point slides along the sunbeam to the ground, and its height is its depth. So the texels lie square to the
        // world's axes, as most eaves and sills do, whose shadows then have straight edges instead of stairs.
        var fromSun = new Matrix4x4(
            1, 0, 0, 0,
            -toSun.X / toSun.Y, -toSun.Z / toSun.Y, 1, 0,
            0, 1, 0, 0,
            0, 0, 0, 1);

        // Moving by whole texels keeps the shadows' edges from crawling.
        Vector3 middle = Vector3.Round(Vector3.Transform(center, fromSun) / Texel) * Texel;
        Matrix4x4 toBox = fromSun * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / DepthInRadii) / radius);
        toClip = toBox * toClipDepth;
        Frustum = new Frustum(toBox * Squeeze(new Vector3(1, 1, 0.5f)));
        waiting.Clear();
        isCleared = false;
    }

    public void Add(MeshRenderer caster, float distance) => Surface.AddAll(waiting, caster, distance);

    /// <summary>Adds the caster's plainest mesh, as a shadow shows no detail, at that distance for <see cref="PutNearestFirst"/>.</summary>
    public void AddPlainest(MeshRenderer caster, float distance) =>
        Surface.AddAll(waiting, caster, caster.MeshAt(float.PositiveInfinity), distance);

    /// <summary>Orders the casters added so far by their distance from the middle, so that a partial map shows the nearest.</summary>
    public void PutNearestFirst() => waiting.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

    /// <summary>All casters are in.</summary>
    public bool IsDone => waiting.Count == 0;

    /// <summary>Draws at most this many more triangles, and tells how many it drew.</summary>
    /// <param name="inPieces">Whether part of a surface may be drawn now and the rest later; otherwise the drawing stops before
    /// the first surface that does not fit.</param>
    public int Draw(MeshPainter painter, int triangles, bool inPieces = true)
    {
        int left = triangles;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        if (!isCleared)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        isCleared = true;

        // Both sides cast, since a roof may be a single sheet that faces down.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        while (waiting.Count > 0 && left > 0)
        {
            Surface surface = waiting[^1];
            bool casts = surface.Renderer != null
                && surface.Material is not ({ IsSeeThrough: true } or { Cutout: true } or { Shader: Shader.Water });
            (int start, int count) = surface.Run;
            if (casts && !inPieces && count / 3 > left)
                break;
            waiting.RemoveAt(waiting.Count - 1);
            if (!casts)
                continue;

            int now = 3 * Math.Min(count / 3, left);
            painter.DrawDepth(surface with { Run = new IndexRun(start, now) }, toClip);
            left -= now / 3;
            if (now < count)
                waiting.Add(surface with { Run = new IndexRun(start + now, count - now) });
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        return triangles - left;
    }

    /// <summary>Scales toward 1: an axis scaled by a half goes from -1..1 to 0..1.</summary>
    static Matrix4x4 Squeeze(Vector3 scale) => Matrix4x4.CreateScale(scale, centerPoint: Vector3.One);
}

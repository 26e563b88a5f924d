using System.Runtime.InteropServices;
using Shader = Brimola.Engine.Shader;

namespace Brimola.Desktop.Rendering;

/// <summary>What one view shows, in the order of drawing.</summary>
sealed class DrawList
{
    /// <summary>Each step of an effect's order counts as this many metres nearer.</summary>
    const float MetresPerOrder = 0.05f;

    const float SmallestPixels = 4;

    /// <summary>
    /// Meshes give way to plainer ones at their own distances where a metre one metre away is this many pixels high: in 720
    /// rows under a field of view of 60°. A coarser picture takes the plainer meshes nearer, a finer one farther out.
    /// </summary>
    const float PixelsForDetail = 623.5f;

    readonly List<Surface> all = [];
    readonly List<Surface> solid = [];
    readonly List<Surface> seeThrough = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Surface> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Water, then the rest from far to near.</summary>
    public ReadOnlySpan<Surface> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public List<MeshRenderer> WithBlobShadow { get; } = [];

    /// <summary>From far to near.</summary>
    public List<(EffectRenderer Effect, float Depth)> Effects { get; } = [];

    /// <param name="rows">The height of the picture in pixels.</param>
    public void Gather(Camera camera, in View view, float rows)
    {
        Clear();
        float detailScale = PixelsForDetail * 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) / rows;
        foreach (Renderer renderer in Renderer.Running)
        {
            if (!view.Sees(renderer))
                continue;
            if (renderer is EffectRenderer effect)
                Effects.Add((effect, view.DepthOf(effect.Bounds.Center) - effect.Order * MetresPerOrder));
            else if (renderer is MeshRenderer meshRenderer && !IsSpeck(renderer.Bounds, view))
                Add(meshRenderer, meshRenderer.DistanceFrom(view.Position), detailScale);
        }

        foreach (Surface surface in all)
        {
            // A mirror cannot show the picture that is being drawn for it.
            if (camera.Target is null || surface.Material.Texture != camera.Target)
                (surface.Material.IsSeeThrough ? seeThrough : solid).Add(surface);
        }
        solid.Sort(static (a, b) => SolidRank(a).CompareTo(SolidRank(b)));
        seeThrough.Sort(static (a, b) => SeeThroughRank(b).CompareTo(SeeThroughRank(a)));
        Effects.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    static bool IsSpeck(in Bounds bounds, in View view) => bounds.Size.Length() * view.PixelsPerMetreAt(bounds.Center) < SmallestPixels;

    /// <summary>Wide things such as the ground are always near, yet hide little: they go after what stands on them.</summary>
    static float SolidRank(in Surface surface) => surface.Distance + (surface.Mesh.Bounds.Size.X + surface.Mesh.Bounds.Size.Z) / 4;

    static float SeeThroughRank(in Surface surface) => surface.Material.Shader == Shader.Water ? float.MaxValue : surface.Distance;

    void Add(MeshRenderer renderer, float distance, float detailScale)
    {
        Surface.AddAll(all, renderer, distance, detailScale);
        if (renderer.BlobShadow > 0)
            WithBlobShadow.Add(renderer);
    }

    void Clear()
    {
        all.Clear();
        solid.Clear();
        seeThrough.Clear();
        WithBlobShadow.Clear();
        Effects.Clear();
    }
}

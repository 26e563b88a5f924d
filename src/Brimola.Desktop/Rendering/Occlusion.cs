using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>
/// Spares a software renderer the triangles behind walls. What was hidden in the last frame is held back; once the rest
/// is drawn, the depth buffer tells what of it shows after all, and that is drawn late. So nothing ever pops in.
/// </summary>
sealed class Occlusion(GL gl)
{
    /// <summary>Reading the depth costs about as much as this many triangles.</summary>
    const int WorthwhileTriangles = 8000;

    const int FramesOfRest = 20;

    readonly DepthTiles tiles = new();
    readonly HashSet<MeshRenderer> hidden = [];
    float[] depths = [];
    int restLeft;

    public bool Hides(MeshRenderer renderer) => hidden.Contains(renderer);

    /// <summary>
    /// Call when the surfaces that it does not hide are in the bound framebuffer. Finds out what is hidden now, and hands
    /// back the surfaces that were held back in vain.
    /// </summary>
    public void Review(ReadOnlySpan<Surface> surfaces, in View view, int width, int height, List<Surface> late)
    {
        if (restLeft-- > 0)
            return;
        ReadDepth(width, height);
        foreach (ref readonly Surface surface in surfaces)
        {
            if (Hides(surface.Renderer) && !tiles.Cover(surface.Renderer.Bounds, view.ViewProjection))
                late.Add(surface);
        }

        hidden.Clear();
        int spared = 0;
        foreach (ref readonly Surface surface in surfaces)
        {
            if (!tiles.Cover(surface.Renderer.Bounds, view.ViewProjection))
                continue;
            hidden.Add(surface.Renderer);
            spared += surface.Run.Count / 3;
        }
        if (spared >= WorthwhileTriangles)
            return;
        hidden.Clear();
        restLeft = FramesOfRest;
    }

    void ReadDepth(int width, int height)
    {
        if (depths.Length != width * height)
            depths = new float[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.DepthComponent, PixelType.Float, depths.AsSpan());
        tiles.Summarise(depths, width);
    }
}

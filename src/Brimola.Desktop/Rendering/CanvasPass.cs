/*
 * Paints the canvases in two steps: Prepare builds the draw list into the painter's batch, and
 * Draw flushes that batch with the canvas shader. HidesScene answers from the list, so it reflects
 * the last Prepare.
 */
using Brimola.Desktop.Window;
using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>Draws the canvases over the scene.</summary>
public sealed class CanvasPass : IOverlay
{
    readonly ShaderLibrary shaders;
    readonly QuadPainter painter;
    readonly CanvasDrawList list;

    public CanvasPass(GameWindow window)
    {
        shaders = new ShaderLibrary(window.Gl);
        painter = new QuadPainter(window.Gl, window.Textures, window.Stats);
        list = new CanvasDrawList(painter.Batch);
    }

    public bool HidesScene => list.HidesScene;

    public void Prepare() => list.Build();

    public void Draw(GameWindow window)
    {
        GL gl = window.Gl;
        shaders.Forget();
        shaders.Use("canvas");
        gl.Uniform2(shaders[Uniform.WindowPixel], 1f / window.PixelWidth, 1f / window.PixelHeight);
        gl.Enable(EnableCap.Blend);
        // Colours count as already multiplied by their alpha: white at half alpha comes as 0.5 and
        // is added to half of what lies beneath.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        painter.Flush();
        gl.Disable(EnableCap.Blend);
    }
}

using Brimola.Desktop.Window;
using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>Draws the canvases over the scene.</summary>
public sealed class CanvasPass : IOverlay
{
    readonly ShaderLibrary shaders;
    readonly QuadPainter painter;
    readonly CanvasDrawList list;
    readonly uint sampler;

    public CanvasPass(GameWindow window)
    {
        shaders = new ShaderLibrary(window.Gl);
        painter = new QuadPainter(window.Gl, window.Textures, window.Stats);
        list = new CanvasDrawList(painter.Batch);

        // Everything is painted at the size it is shown, so smaller levels would only blur it and cost time.
        sampler = window.Gl.GenSampler();
        window.Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        window.Gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        window.Gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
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
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindSampler(0, sampler);
        painter.Flush(mipmaps: false);
        gl.BindSampler(0, 0);
        gl.Disable(EnableCap.Blend);
    }
}

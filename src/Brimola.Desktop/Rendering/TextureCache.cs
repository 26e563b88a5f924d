using Silk.NET.OpenGL;
using Texture = Brimola.Engine.Texture;

namespace Brimola.Desktop.Rendering;

/// <summary>Keeps the graphics card's copies of textures up to date.</summary>
public sealed class TextureCache
{
    /// <summary>Smaller levels would mix the neighbouring pictures of an atlas.</summary>
    const int SmallestAtlasLevel = 4;

    readonly GL gl;
    readonly GLEnum minify;
    readonly ResourceCache<Texture, Copy> copies;

    internal TextureCache(GL gl)
    {
        this.gl = gl;
        minify = gl.IsSoftware() ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        copies = new ResourceCache<Texture, Copy>(_ => new Copy(gl));
    }

    /// <summary>Binds the texture, uploading it first if it is new or was repainted. Its colours are premultiplied.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        Copy copy = copies[texture];
        gl.BindTextureTo(unit, copy.Target?.Color ?? copy.Handle);
        if (copy.Target is null && copy.Version != texture.Version)
        {
            Upload(texture);
            copy.Version = texture.Version;
        }
    }

    /// <summary>Where a camera draws to replace the texture's picture.</summary>
    internal RenderTarget TargetOf(Texture texture, int samples) =>
        copies[texture].Target ??= new RenderTarget(gl, texture.Width, texture.Height, samples);

    internal void EndFrame() => copies.EndFrame();

    unsafe void Upload(Texture texture)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)texture.Bitmap.GetPixels());
        gl.SetSampling(texture.Mipmapped ? minify : GLEnum.Linear, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.Repeats)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestAtlasLevel);
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.ReleasePixels();
    }

    sealed class Copy(GL gl) : IDisposable
    {
        public uint Handle { get; } = gl.GenTexture();
        public int Version { get; set; } = -1;
        public RenderTarget? Target { get; set; }

        public void Dispose()
        {
            gl.DeleteTexture(Handle);
            Target?.Dispose();
        }
    }
}

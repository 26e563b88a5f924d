using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>The few OpenGL call sequences that several passes share.</summary>
static unsafe class GlExtensions
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "Basic Render"];

    /// <summary>There is no graphics card: the processor draws, and every pixel is dear.</summary>
    public static bool IsSoftware(this GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer);
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Clip depth can be stored as it is. Otherwise it is squeezed into 0.5 to 1, which works too but is coarser.</summary>
    public static bool HasExactDepth(this GL gl) => gl.IsExtensionPresent("GL_ARB_clip_control");

    /// <summary>Makes a framebuffer and binds it.</summary>
    public static uint NewFramebuffer(this GL gl)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    /// <summary>Gives the bound framebuffer a new texture, which stays bound to the first unit.</summary>
    public static uint AttachTexture(
        this GL gl, FramebufferAttachment attachment, InternalFormat format, int width, int height, GLEnum filter)
    {
        uint texture = gl.GenTexture();
        gl.BindTextureTo(0, texture);
        PixelFormat layout = attachment == FramebufferAttachment.DepthAttachment ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        gl.SetSampling(filter, filter, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    public static void BindTextureTo(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(this GL gl, GLEnum minify, GLEnum magnify, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Describes the bound vertex buffer: its fields in order, from location 0 on.</summary>
    public static void SetLayout(this GL gl, params VertexField[] fields) => gl.SetLayout(0, 0, fields);

    /// <summary>Describes the bound buffer: its fields in order, from that location on.</summary>
    /// <param name="divisor">0 if each vertex has its own record; 1 if each instance of an instanced draw has.</param>
    public static void SetLayout(this GL gl, uint firstLocation, uint divisor, params VertexField[] fields)
    {
        uint stride = (uint)fields.Sum(field => field.Bytes);
        int offset = 0;
        for (int i = 0; i < fields.Length; i++)
        {
            VertexField field = fields[i];
            uint location = firstLocation + (uint)i;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, field.Count, field.Type, field == VertexField.FourBytes, stride, (void*)offset);
            gl.VertexAttribDivisor(location, divisor);
            offset += field.Bytes;
        }
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}

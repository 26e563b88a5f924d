/*
 * Holds a colour and a depth texture and, when more than one sample is asked for, a second
 * framebuffer with multisampled buffers to draw into. Begin binds the one to draw into, and End
 * copies the samples down into the textures, which until then lack the new picture. Fit lets a
 * caller keep one target from frame to frame and rebuilds it only when its shape changes.
 */
using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>An off-screen picture with its depth, both readable as textures once it is finished.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    /// <summary>
    /// Stays 0 with a single sample, as sampleBuffers stays empty.
    /// </summary>
    readonly uint multisampled;
    readonly List<uint> sampleBuffers = [];

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        framebuffer = gl.NewFramebuffer();
        Color = gl.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, width, height, GLEnum.Linear);
        Depth = gl.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, width, height, GLEnum.Nearest);
        // With one sample the textures are drawn into directly, and IsComplete keeps its initial
        // true without asking the driver.
        if (samples <= 1)
            return;

        multisampled = gl.NewFramebuffer();
        AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        AttachSamples(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        IsComplete = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint Color { get; }
    public uint Depth { get; }

    /// <summary>Whether the driver took the multisampled buffers; one that refuses them leaves nothing to draw into.</summary>
    public bool IsComplete { get; } = true;

    /// <summary>Keeps the target if it has the right shape, and replaces it otherwise.</summary>
    public static RenderTarget Fit(RenderTarget? target, GL gl, int width, int height, int samples)
    {
        // A replaced target is disposed, textures included, so the caller must store the result
        // and drop the old reference.
        if (target != null && (target.Width, target.Height, target.Samples) == (width, height, samples))
            return target;
        target?.Dispose();
        return new RenderTarget(gl, width, height, samples);
    }

    /// <summary>
    /// Binds for drawing and reading alike, which End relies on. The viewport is left to the
    /// caller.
    /// </summary>
    public void Begin() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Samples > 1 ? multisampled : framebuffer);

    /// <summary>Makes what was drawn readable through <see cref="Color"/> and <see cref="Depth"/>.</summary>
    public void End()
    {
        if (Samples <= 1)
            return;
        // Only the drawing side is rebound, so the multisampled framebuffer from Begin is still
        // the source. Call this before anything else is bound.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // Depth can only be copied with the nearest filter, and a multisampled source needs both
        // rectangles to be the same size.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, both, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a target without multisampling needs no case of its own.
        gl.DeleteFramebuffers([framebuffer, multisampled]);
        gl.DeleteTextures([Color, Depth]);
        sampleBuffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound, so it belongs right after multisampled is
    /// created. Colour and depth take the same sample count, without which the framebuffer would be
    /// incomplete.
    /// </summary>
    void AttachSamples(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        sampleBuffers.Add(buffer);
    }
}

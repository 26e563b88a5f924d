using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>
/// How many samples a pixel of the scene gets. A driver may offer fewer than asked for, or refuse a count within its own
/// limit for the formats of a <see cref="RenderTarget"/>: then the scene would stay black. So each count is tried on a
/// small target, from the one wanted down to one, and the first that the driver completes is kept.
/// </summary>
static class Multisampling
{
    const int TrialSize = 16;

    public static int Choose(GL gl, int wanted)
    {
        int samples = Math.Min(wanted, Math.Max(gl.GetInteger(GLEnum.MaxSamples), 1));
        while (samples > 1 && !Completes(gl, samples))
            samples /= 2;
        while (gl.GetError() != GLEnum.NoError)
        {
            // A refused count leaves its error behind, which says nothing about what is drawn after.
        }
        if (samples < wanted)
            Log.Info($"The graphics driver refuses {wanted} samples per pixel; the scene is drawn with {samples}.");
        return samples;
    }

    static bool Completes(GL gl, int samples)
    {
        using var trial = new RenderTarget(gl, TrialSize, TrialSize, samples);
        return trial.IsComplete;
    }
}

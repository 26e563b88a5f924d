namespace Brimola.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics card, shadows and overlays included.</summary>
public sealed class DrawStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Records one draw call.</summary>
    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}

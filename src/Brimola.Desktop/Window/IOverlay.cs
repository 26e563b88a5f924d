namespace Brimola.Desktop.Window;

/// <summary>Something drawn over the scene, at the window's full resolution.</summary>
public interface IOverlay
{
    /// <summary>Called with the window's framebuffer bound, the whole viewport set, and depth test, culling and blending off.</summary>
    void Draw(GameWindow window);
}

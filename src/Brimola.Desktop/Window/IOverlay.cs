namespace Brimola.Desktop.Window;

/// <summary>Something drawn over the scene, at the window's full resolution.</summary>
public interface IOverlay
{
    /// <summary>Nothing of the scene would show, so it is not drawn. Holds from <see cref="Prepare"/> on.</summary>
    bool HidesScene { get; }

    /// <summary>Called before the scene is drawn.</summary>
    void Prepare();

    /// <summary>Called with the window's framebuffer bound, the whole viewport set, and depth test, culling and blending off.</summary>
    void Draw(GameWindow window);
}

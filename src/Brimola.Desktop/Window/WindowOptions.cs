namespace Brimola.Desktop.Window;

/// <summary>How the window opens. The size is in desktop units; a dense display gives it more pixels.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Brimola";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool VSync { get; init; } = true;
}

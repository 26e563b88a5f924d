namespace Brimola.Desktop.Window;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Brimola";

    /// <summary>
    /// In pixels at a display scale of 1. A player's window takes the display's scale, so that it looks as large on a dense
    /// screen, and stays within the part of the screen that the desktop leaves free.
    /// </summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Opens the window with exactly that many pixels, as large or as small as a script's screen is.</summary>
    public bool IsExact { get; init; }

    public bool VSync { get; init; } = true;
}

namespace Brimola.Desktop.Window;

/// <summary>How large a player's window opens, and how small it may become, in the desktop's units.</summary>
public static class WindowSize
{
    /// <summary>The smallest window whose every text is legible, in pixels at a display scale of 1.</summary>
    public const int LeastWidth = 1024;

    public const int LeastHeight = 576;

    /// <summary>The frame and the title bar take some of the free part of the screen too.</summary>
    const float MostOfFreeArea = 0.9f;

    /// <param name="width">In pixels at a display scale of 1, as are the least sizes.</param>
    /// <param name="scale">The display's scale: desktop units for a pixel at a scale of 1.</param>
    /// <param name="free">The size of the part of the display that the desktop leaves free, in its units.</param>
    /// <returns>The size to open with, of the same shape, and the least size, both within the free part.</returns>
    public static ((int Width, int Height) First, (int Width, int Height) Least) Of(int width, int height, float scale, (int Width, int Height) free)
    {
        float fits = MostOfFreeArea * MathF.Min((float)free.Width / width, (float)free.Height / height);
        var first = Round(width, height, MathF.Min(scale, fits));
        var least = Round(LeastWidth, LeastHeight, scale);
        // Where the least legible size fits the free part at all, nothing is smaller, frame or not: on a screen 1024 wide the
        // margin for the frame made the window 922 wide.
        if (least.Width <= free.Width && least.Height <= free.Height)
            return (first.Width < least.Width ? least : first, least);
        float shrunk = MathF.Min(scale, MostOfFreeArea * MathF.Min((float)free.Width / LeastWidth, (float)free.Height / LeastHeight));
        return (first, Round(LeastWidth, LeastHeight, shrunk));
    }

    static (int Width, int Height) Round(int width, int height, float scale) =>
        ((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
}

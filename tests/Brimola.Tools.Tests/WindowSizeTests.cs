using Brimola.Desktop.Window;

namespace Brimola.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    // At a scale of 1 the window is as asked for, and may become as small as 1024 × 576.
    [InlineData(1, 3840, 2100, 1280, 720, 1024, 576)]
    // At 200 % on Windows or X11, which count in pixels, it is as large on screen as at 100 %.
    [InlineData(2, 3840, 2100, 2560, 1440, 2048, 1152)]
    [InlineData(1.25f, 1920, 1040, 1600, 900, 1280, 720)]
    // A small screen, or a large scale on it, keeps it within the free part, frame and all.
    [InlineData(2, 1920, 1040, 1664, 936, 1664, 936)]
    [InlineData(1, 1366, 728, 1165, 655, 1024, 576)]
    // The least size holds wherever the free part can take it, and a screen too small for it gets what it has room for.
    [InlineData(1, 1024, 728, 1024, 576, 1024, 576)]
    [InlineData(1, 800, 560, 720, 405, 720, 405)]
    public void TheFirstWindowTakesTheDisplaysScaleWithinTheFreeArea(
        float scale, int freeWidth, int freeHeight, int width, int height, int leastWidth, int leastHeight)
    {
        var (first, least) = WindowSize.Of(1280, 720, scale, (freeWidth, freeHeight));

        Assert.Equal((width, height), first);
        Assert.Equal((leastWidth, leastHeight), least);
    }
}

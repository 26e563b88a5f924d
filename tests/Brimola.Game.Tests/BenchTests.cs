/*
 * Checks that the low-resolution bench caps the drawing width at 800 pixels and keeps the 16:9
 * shape, even when a greater least width is asked for; Dispose then restores the screen size.
 */
using Brimola.Content.Panels;
using Brimola.Game.Demos;

namespace Brimola.Game.Tests;

public sealed class BenchTests : WorldTest
{
    public override void Dispose()
    {
        Screen.Resize(1280, 720);
        base.Dispose();
    }

    [Theory]
    [InlineData(1600, 0, 800, 450)]
    [InlineData(1600, 1920, 800, 450)]
    [InlineData(720, 1920, 720, 405)]
    public void TheLowResolutionBenchDrawsAtMostEightHundredPixelsWideOnAnyRenderer(int screenWidth, int leastWidth, int width, int height)
    {
        Screen.Resize(screenWidth, screenWidth * 9 / 16);
        Ui.NewCanvas().AddText("FPS", "");
        new Node("Bench").Add<test0>();
        RunFrames();

        // A screen 720 wide is already under the cap and stays at 720 by 405.
        Assert.Equal((width, height), Screen.RenderSizeAtLeast(leastWidth));
    }
}

namespace Brimola.Tests;

public sealed class RenderSizeTests : IDisposable
{
    [Theory]
    // A request for 1024 pixels shrinks both sides by one factor and cuts them to whole pixels, however wide the screen.
    [InlineData(2340, 1080, 1024, 0, 1024, 472)]
    [InlineData(3840, 2160, 1024, 0, 1024, 576)]
    [InlineData(1280, 720, 1024, 0, 1024, 576)]
    // A screen no wider than the request is drawn whole.
    [InlineData(1024, 576, 1024, 0, 1024, 576)]
    [InlineData(800, 600, 1024, 0, 800, 600)]
    [InlineData(2340, 1080, int.MaxValue, 0, 2340, 1080)]
    // A least width raises the picture again, but never beyond the screen.
    [InlineData(3840, 2160, 1024, 1920, 1920, 1080)]
    [InlineData(1600, 900, 1024, 1920, 1600, 900)]
    public void ARequestedWidthShrinksThePictureAlone(
        int screenWidth, int screenHeight, int requested, int leastWidth, int width, int height)
    {
        Screen.Resize(screenWidth, screenHeight);
        Screen.RequestResolution(requested);

        Assert.Equal((width, height), Screen.RenderSizeAtLeast(leastWidth));
        Assert.Equal((screenWidth, screenHeight), (Screen.Width, Screen.Height));
    }

    public void Dispose()
    {
        Screen.Resize(1280, 720);
        Screen.RequestFullResolution();
    }
}

/*
 * Checks that a texture paints released pixels again through its callback, but keeps them once it
 * has been repainted.
 */
using SkiaSharp;

namespace Brimola.Tests;

public sealed class TextureTests
{
    [Fact]
    public void ReleasedPixelsArePaintedAgainButAPaintingOverIsKept()
    {
        int paintings = 0;
        var texture = new Texture(2, 1, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });

        Assert.Equal(SKColors.Red, texture.Bitmap.GetPixel(1, 0));
        texture.ReleasePixels();
        Assert.Equal(SKColors.Red, texture.Bitmap.GetPixel(1, 0));
        Assert.Equal(2, paintings);

        texture.Repaint(canvas => canvas.DrawPoint(1, 0, SKColors.Blue));
        texture.ReleasePixels();
        Assert.Equal(SKColors.Blue, texture.Bitmap.GetPixel(1, 0));
        // Still two: the callback would have made this pixel red, so blue shows that the release
        // dropped nothing.
        Assert.Equal(2, paintings);
    }
}

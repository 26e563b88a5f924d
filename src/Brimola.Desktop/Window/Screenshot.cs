/*
 * Reads the bound framebuffer's pixels into one bitmap, copies them row by row in reverse order
 * into a second, and encodes that.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimola.Desktop.Window;

/// <summary>Saves the bound framebuffer as a PNG file.</summary>
static class Screenshot
{
    public static unsafe void Save(GL gl, int width, int height, string path)
    {
        using var bottomUp = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        // RGBA bytes fill Rgb888x's four bytes a pixel, its last one ignored.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());

        using var upright = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Span<byte> from = bottomUp.GetPixelSpan();
        Span<byte> to = upright.GetPixelSpan();
        int stride = upright.RowBytes;
        // OpenGL's first row is the bottom one: at height 720, row 0 goes to 719.
        for (int row = 0; row < height; row++)
            from.Slice(row * stride, stride).CopyTo(to[((height - 1 - row) * stride)..]);

        using SKData png = upright.Encode(SKEncodedImageFormat.Png, 100);
        // File.Create makes no folders; the full path gives even a bare file name one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }
}

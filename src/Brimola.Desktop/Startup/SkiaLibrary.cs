using SkiaSharp;

namespace Brimola.Desktop.Startup;

/// <summary>
/// Skia's native library paints every picture and every line of text, and loads only where its own dependencies are found:
/// on Linux, fontconfig's libfontconfig.so.1, which a bare system may lack.
/// </summary>
public static class SkiaLibrary
{
    /// <exception cref="StartupException">The library, or one that it needs, cannot be loaded.</exception>
    public static void Check()
    {
        try
        {
            _ = SkiaSharpVersion.Native;
        }
        catch (Exception error) when (Innermost(error) is DllNotFoundException missing)
        {
            throw new StartupException($"Cannot draw: libSkiaSharp cannot be loaded ({FirstReason(missing.Message)}). "
                + "On Linux it needs libfontconfig.so.1, of the package libfontconfig1.");
        }
    }

    static Exception Innermost(Exception error) => error.InnerException == null ? error : Innermost(error.InnerException);

    /// <summary>
    /// The loader's message names every file that it tried, one a line after a line of advice; the first says why the
    /// library beside the game would not load, which is where a missing dependency is named.
    /// </summary>
    static string FirstReason(string message)
    {
        string[] lines = message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length > 1 ? lines[1] : message.ReplaceLineEndings(" ");
    }
}

using System.Text.RegularExpressions;

namespace Brimola.Desktop.Rendering;

/// <summary>Reads the GLSL files of the Shaders folder, which are embedded in the program, and expands their includes.</summary>
internal static partial class ShaderSource
{
    public static string Read(string file)
    {
        using Stream stream = typeof(ShaderSource).Assembly.GetManifestResourceStream("Shaders/" + file)
            ?? throw new FileNotFoundException($"No shader is named {file}.");
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}

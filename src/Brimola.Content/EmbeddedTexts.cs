namespace Brimola.Content;

/// <summary>The text files under Texts/, by their path there without the extension.</summary>
public static class EmbeddedTexts
{
    /// <summary>Makes the file a <see cref="string"/> resource of the same path.</summary>
    public static void Register(string path) => Resources.Register(path, () => Read(path));

    public static string Read(string path)
    {
        // The build names the folders with the separator of the system that it ran on.
        var assembly = typeof(EmbeddedTexts).Assembly;
        string name = Array.Find(assembly.GetManifestResourceNames(), name => name.Replace('\\', '/') == path)
            ?? throw new MissingContentException($"text {path}");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}

namespace Brimola.Engine;

/// <summary>Templates, materials, texts and the like by path. Each is made when first asked for, then shared.</summary>
public static class Resources
{
    static readonly Dictionary<(Type Kind, string Path), Lazy<object>> Entries = [];

    public static void Register<T>(string path, Func<T> make) where T : class => Entries.Add((typeof(T), path), new Lazy<object>(make));

    /// <summary>Registers a template named after the last part of its path.</summary>
    public static Template RegisterTemplate(string path, Action<Node> build)
    {
        var template = new Template(path[(path.LastIndexOf('/') + 1)..], build);
        Register(path, () => template);
        return template;
    }

    public static T? Load<T>(string path) where T : class => (T?)Entries.GetValueOrDefault((typeof(T), path))?.Value;

    /// <summary>A resource that the content promises; its absence is a fault.</summary>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw new MissingContentException($"resource {path}");

    /// <summary>The paths of all resources of a kind that start with <paramref name="prefix"/>, in the order registered.</summary>
    public static IEnumerable<string> Paths<T>(string prefix = "") =>
        Entries.Keys.Where(key => key.Kind == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal)).Select(key => key.Path);

    internal static void Reset() => Entries.Clear();
}

using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>Switches in the GLSL files, where each is spelt in capitals: FIGURE_SHADOWS.</summary>
[Flags]
enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Additive = 1 << 4,
    Unlit = 1 << 5,
    Snow = 1 << 6,
    Water = 1 << 7,
    FigureShadows = 1 << 8,
    InSky = 1 << 9,
    OverScene = 1 << 10,
    SmoothEdges = 1 << 11,
    Decals = 1 << 12,
    SharedLooks = 1 << 13,
    Instanced = 1 << 14,
    OneBone = 1 << 15,
}

/// <summary>The uniforms that change between draw calls, named as in the GLSL files.</summary>
enum Uniform { Rows, Tint, TextureOffset, Finish, Snow, ToMap, Texel, WindowPixel, Decals, DecalCount }

/// <summary>The texture unit of each sampler, named as in the GLSL files.</summary>
enum Sampler { Picture, SceneryShadow, FigureShadow, SceneDepth, Decal }

/// <summary>Compiles each pair of files in the Shaders folder with the features asked for, when first needed.</summary>
sealed partial class ShaderLibrary(GL gl)
{
    readonly Dictionary<(string, Features), Variant> variants = [];
    Variant? current;

    /// <summary>Where a uniform is in the program in use.</summary>
    public int this[Uniform uniform] => current!.Locations[(int)uniform];

    public void Use(string name, Features features = Features.None)
    {
        if (current?.Key == (name, features))
            return;
        if (!variants.TryGetValue((name, features), out current))
            variants[(name, features)] = current = Compile(name, features);
        current.Program.Use();
    }

    /// <summary>Call when other code may have switched programs.</summary>
    public void Forget() => current = null;

    static string Read(string file)
    {
        using Stream stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream("Shaders/" + file)
            ?? throw new FileNotFoundException($"No shader is named {file}.");
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex BetweenWords();

    Variant Compile(string name, Features features)
    {
        string defines = $"#define MAX_BONES {SkinnedMeshRenderer.MaxBones}\n#define MAX_DECALS {Decals.Most}\n" + string.Concat(
            from feature in Enum.GetValues<Features>()
            where (features & feature) != 0
            select $"#define {BetweenWords().Replace(feature.ToString(), "_").ToUpperInvariant()}\n");
        var program = new ShaderProgram(gl, defines + Read(name + ".vert"), defines + Read(name + ".frag"));

        program.Use();
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
            gl.Uniform1(program.Location(sampler.ToString()), (int)sampler);
        return new Variant((name, features), program, [.. Enum.GetNames<Uniform>().Select(program.Location)]);
    }

    sealed record Variant((string, Features) Key, ShaderProgram Program, int[] Locations);
}

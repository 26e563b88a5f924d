namespace Brimola.Engine;

public enum Shader
{
    /// <summary>Lit by sun, sky and lamps, with a crisp edge between light and shade.</summary>
    Toon,

    /// <summary>Toon with a dark line around the silhouette.</summary>
    Outlined,

    /// <summary>Toon under <see cref="Material.Snow"/>.</summary>
    Snow,

    Unlit,

    /// <summary>Toon, blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit, and added to what lies behind.</summary>
    Additive,

    /// <summary>Ripples and mirrors the sky; see-through as far as its alpha is below 1.</summary>
    Water,
}

/// <summary>The shaders by name.</summary>
public static class Shaders
{
    public static Shader Find(string name) => name switch
    {
        "Mobile/Diffuse" or "Toon/Body" or "Toon/Face" or "Toon/HairEyeDecal" => Shader.Toon,
        "Toon/BodyOutline" or "Toon/FaceOutline" or "Toon/HairEyeDecalOutline" => Shader.Outlined,
        "Custom/Snow2" => Shader.Snow,
        _ => Enum.TryParse(name, out Shader shader) ? shader : throw new MissingContentException($"shader {name}"),
    };
}

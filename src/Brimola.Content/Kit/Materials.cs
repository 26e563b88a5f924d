namespace Brimola.Content.Kit;

/// <summary>The shared materials of models that are coloured by their vertices.</summary>
public static class Materials
{
    public static readonly Material Toon = new() { Name = "Toon" };

    /// <summary>For leaves, flags and cloth, which are seen from both sides.</summary>
    public static readonly Material TwoSided = new() { Name = "TwoSided", TwoSided = true };

    public static readonly Material Unlit = new() { Name = "Unlit", Shader = Shader.Unlit };

    /// <summary>As opaque as its vertices' alpha says.</summary>
    public static readonly Material Glass = new() { Name = "Glass", Shader = Shader.Transparent, TwoSided = true };

    public static readonly Material Water = new() { Name = "Water", Shader = Shader.Water, TwoSided = true };
}

namespace Brimola.Content.School;

/// <summary>The materials that snow settles on. Other scenes share them, so the snow goes when the school does.</summary>
sealed class SnowCover : Behaviour
{
    public Material[] Materials { get; } = [Kit.Materials.Toon, .. Patterns.All];

    protected override void OnDestroy()
    {
        foreach (Material material in Materials)
            (material.Shader, material.Snow) = (Shader.Toon, 0);
    }
}

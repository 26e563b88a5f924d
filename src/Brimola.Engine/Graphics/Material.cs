namespace Brimola.Engine;

public enum Shader { Toon, Outlined, Snow, Unlit, Transparent, Additive, Water }

/// <summary>How a surface is drawn. Materials are shared: change a <see cref="Copy"/> to affect one renderer only.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Shader Shader { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public bool TwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}

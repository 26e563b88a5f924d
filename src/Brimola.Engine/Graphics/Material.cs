namespace Brimola.Engine;

/// <summary>How a surface is drawn. Materials are shared: change a <see cref="Copy"/> to affect one renderer only.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Shader Shader { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. On a solid surface its clear parts leave the colour as it is.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Shifts the texture; advance it to run a belt.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The texture's clear parts are holes, as in a net.</summary>
    public bool Cutout { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>0 to 1: how far the surface is lit alike from every side. Keeps the shade's edge off a face.</summary>
    public float EvenLight { get; set; }

    /// <summary>For <see cref="Shader.Snow"/>: 0 is bare, about 0.6 covers all that faces the open sky.</summary>
    public float Snow { get; set; }

    /// <summary>What lies behind shows through, so it is drawn after the solid things and casts no shadow.</summary>
    public bool IsSeeThrough => Shader is Shader.Transparent or Shader.Additive || (Shader == Shader.Water && Color.A < 1);

    /// <summary>
    /// Renderers that share a mesh and this material may be drawn together, in one call with each one's pose. Worth it for
    /// many copies of one prop; those that need something of their own, such as figures and decals, are drawn apart anyway.
    /// </summary>
    public bool GpuInstancing { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}

namespace Brimola.Engine;

/// <summary>A renderer made of flat, blended quads: particles, lines, sprites and text. It uses no materials.</summary>
public abstract class EffectRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind, as fire does.</summary>
    public bool Additive { get; set; }

    /// <summary>Dims with the daylight, as smoke and rain do.</summary>
    public bool Lit { get; set; }

    /// <summary>Among effects at about the same place, one of higher order draws over one of lower.</summary>
    public int Order { get; set; }

    /// <summary>Adds the quads that show it in a view.</summary>
    public abstract void AddQuads(QuadBatch batch, in View view);

    /// <summary>The vertex colour for <see cref="Color"/> under a tint.</summary>
    private protected uint Shade(Color tint, QuadBatch batch) => Pack(Color * tint, batch);

    private protected uint Pack(Color color, QuadBatch batch) => QuadBatch.Pack(Lit ? color * batch.Daylight : color, Additive);
}

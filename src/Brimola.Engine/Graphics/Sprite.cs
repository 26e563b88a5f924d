namespace Brimola.Engine;

/// <summary>A picture for the canvas or a sprite renderer: a texture, or a region of one.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The region, in texture coordinates.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>The pixels at the left, bottom, right and top that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => Region.Size * new Vector2(Texture.Width, Texture.Height);
}

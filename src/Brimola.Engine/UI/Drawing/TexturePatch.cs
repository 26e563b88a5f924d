namespace Brimola.Engine;

/// <summary>A piece of a texture, by the texture coordinates at the bottom left and the top right of the quad that shows it.</summary>
readonly record struct TexturePatch(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>From a region in texture coordinates, whose y runs down.</summary>
    public static TexturePatch Of(Texture texture, Rect region) =>
        new(texture, new Vector2(region.X, region.Max.Y), new Vector2(region.Max.X, region.Y));

    /// <summary>The piece between two shares of this one.</summary>
    public TexturePatch Part(Vector2 from, Vector2 to) => new(Texture, Vector2.Lerp(UvMin, UvMax, from), Vector2.Lerp(UvMin, UvMax, to));
}

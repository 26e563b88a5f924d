using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brimola.Engine;

/// <summary>Paints each sprite anew at about the size it has on the screen, so that it is crisp in any window.</summary>
static class SpriteAtlas
{
    const int StepsPerDoubling = 4;
    const int LargestShared = 300;
    const int Largest = 4096;

    /// <summary>A large picture keeps only this many sizes.</summary>
    const int MostLargeSizes = 3;

    static readonly ConditionalWeakTable<Sprite, Dictionary<int, TexturePatch>> Painted = [];

    public static TexturePatch Get(Sprite sprite, float scale)
    {
        // A texture that has been painted over can no longer be made from its recipe.
        if (sprite.Texture.Version > 0)
            return TexturePatch.Of(sprite.Texture, sprite.Region);

        scale = MathF.Min(scale, Largest / MathF.Max(sprite.Size.X, sprite.Size.Y));
        int step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f);
        Dictionary<int, TexturePatch> sizes = Painted.GetOrCreateValue(sprite);
        return sizes.TryGetValue(step, out TexturePatch patch) ? patch : Paint(sprite, step, sizes);
    }

    public static void Forget() => Painted.Clear();

    static TexturePatch Paint(Sprite sprite, int step, Dictionary<int, TexturePatch> sizes)
    {
        Vector2 size = Vector2.Max(Vector2.Round(sprite.Size * MathF.Pow(2, (float)step / StepsPerDoubling)), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (Math.Max(width, height) <= LargestShared)
            return sizes[step] = AtlasPages.Add(width, height, Draw);
        if (sizes.Count >= MostLargeSizes)
            sizes.Clear();
        return sizes[step] = TexturePatch.Of(new Texture(width, height, Draw), Rect.Unit);

        void Draw(SKCanvas canvas)
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.Translate(-sprite.Region.X * sprite.Texture.Width, -sprite.Region.Y * sprite.Texture.Height);
            sprite.Texture.PaintOn(canvas);
        }
    }
}

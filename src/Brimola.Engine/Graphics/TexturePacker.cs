using SkiaSharp;

namespace Brimola.Engine;

/// <summary>Packs several textures into one, so that their meshes can share a material.</summary>
public static class TexturePacker
{
    /// <summary>Paints the textures into the atlas, at least <paramref name="gap"/> pixels apart and halved until they all fit.</summary>
    /// <returns>Where each one went, in texture coordinates.</returns>
    public static Rect[] Pack(Texture atlas, IReadOnlyList<Texture> textures, int gap)
    {
        SKRectI[] places = Arrange(atlas, textures, gap);
        atlas.Repaint(canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var (texture, place) in textures.Zip(places))
            {
                using var image = SKImage.FromBitmap(texture.Bitmap);
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
            }
        });
        var size = new Vector2(atlas.Width, atlas.Height);
        return Array.ConvertAll(
            places, place => Rect.Between(new Vector2(place.Left, place.Top) / size, new Vector2(place.Right, place.Bottom) / size));
    }

    static SKRectI[] Arrange(Texture atlas, IReadOnlyList<Texture> textures, int gap)
    {
        const int mostHalvings = 16;
        for (int halvings = 0; halvings <= mostHalvings; halvings++)
        {
            SKSizeI[] sizes = [.. textures.Select(t => new SKSizeI(Math.Max(t.Width >> halvings, 1), Math.Max(t.Height >> halvings, 1)))];
            SKRectI[] places = Shelve(sizes, atlas.Width, gap);
            if (places.All(place => place.Right <= atlas.Width && place.Bottom <= atlas.Height))
                return places;
        }
        throw new ArgumentException($"{textures.Count} textures do not fit into {atlas.Width} x {atlas.Height} pixels.");
    }

    /// <summary>Fills rows from the top, the tallest first.</summary>
    static SKRectI[] Shelve(SKSizeI[] sizes, int width, int gap)
    {
        var places = new SKRectI[sizes.Length];
        int x = 0, y = 0, bottom = 0;
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (x > 0 && x + size.Width > width)
                (x, y) = (0, bottom + gap);
            places[index] = SKRectI.Create(x, y, size.Width, size.Height);
            (x, bottom) = (x + size.Width + gap, Math.Max(bottom, y + size.Height));
        }
        return places;
    }
}

/*
 * Boils a depth buffer down to tiles of 16 by 16 pixels, then tests boxes against them. Summarise
 * has to run first, as Cover reads the tiles and the picture size it leaves behind. Depth runs
 * from 1 near to 0 far, so the farthest depth in a tile is its smallest number. Doubtful cases
 * count as visible.
 */
namespace Brimola.Engine;

/// <summary>A depth buffer boiled down to the farthest depth in each tile: enough to prove that a box is hidden.</summary>
public sealed class DepthTiles
{
    const int TileSize = 16;

    /// <summary>Keeps a flat thing from hiding behind itself.</summary>
    const float Margin = 0.05f;

    float[] farthest = [];
    float[] band = [];
    int columns;
    Vector2 pixels;

    /// <param name="depths">From 1 (near) to 0 (far), bottom row first.</param>
    public void Summarise(ReadOnlySpan<float> depths, int width)
    {
        int height = depths.Length / width;
        if (pixels != new Vector2(width, height))
        {
            (pixels, columns) = (new Vector2(width, height), TilesFor(width));
            (farthest, band) = (new float[columns * TilesFor(height)], new float[columns * TileSize]);
        }

        for (int top = 0; top < height; top += TileSize)
        {
            // Starting at 1 keeps the columns beyond the picture's right edge harmless: a width of
            // 100 makes 7 tiles, or 112 columns, and the last 12 stay at 1.
            Array.Fill(band, 1);
            for (int y = top; y < Math.Min(top + TileSize, height); y++)
                LowerBand(depths.Slice(y * width, width));
            for (int column = 0; column < columns; column++)
                farthest[top / TileSize * columns + column] = Smallest(band.AsSpan(column * TileSize, TileSize));
        }
    }

    /// <summary>True only if every pixel that the box could touch already shows something nearer.</summary>
    public bool Cover(Bounds box, in Matrix4x4 viewProjection)
    {
        box = box.Grown(Margin);
        Bounds seen = Bounds.Empty;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            Vector4 clip = Vector4.Transform(point, viewProjection);
            // Such a corner lies before the near plane or behind the eye, where dividing by W
            // gives no usable place on the screen.
            if (clip.Z > clip.W)
                return false;
            seen = seen.Including(clip.AsVector3() / clip.W);
        }

        (Vector2 first, Vector2 last) = (TileAt(seen.Min), TileAt(seen.Max));
        for (int row = (int)first.Y; row <= (int)last.Y; row++)
        {
            // The box's nearest depth is its largest Z. A tile whose farthest pixel is no nearer
            // than that might show some of the box.
            if (Smallest(farthest.AsSpan(row * columns + (int)first.X, (int)last.X - (int)first.X + 1)) <= seen.Max.Z)
                return false;
        }
        return true;
    }

    static int TilesFor(int pixels) => (pixels + TileSize - 1) / TileSize;

    static float Smallest(ReadOnlySpan<float> values)
    {
        float smallest = 1;
        foreach (float value in values)
            smallest = float.MinNative(smallest, value);
        return smallest;
    }

    /// <summary>
    /// Turns -1 to 1 into pixels and then into tiles, whose fraction the caller cuts off: 0 across
    /// 1920 pixels is pixel 960, tile 60. Clamping keeps boxes that reach past the edge within the
    /// array.
    /// </summary>
    Vector2 TileAt(Vector3 point) =>
        Vector2.Clamp((point.AsVector2() + Vector2.One) / 2 * pixels, Vector2.Zero, pixels - Vector2.One) / TileSize;

    void LowerBand(ReadOnlySpan<float> row)
    {
        int x = 0;
        for (; x + Vector<float>.Count <= row.Length; x += Vector<float>.Count)
            Vector.MinNative(new Vector<float>(row[x..]), new Vector<float>(band, x)).CopyTo(band, x);
        for (; x < row.Length; x++)
            band[x] = float.MinNative(band[x], row[x]);
    }
}

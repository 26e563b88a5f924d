using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>A corner of a flat effect. The colour is packed and premultiplied, so an alpha of 0 adds light.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Consecutive quads that share a texture.</summary>
public readonly record struct QuadRun(Texture Texture, int First, int Count);

/// <summary>Textured world-space quads in drawing order, gathered anew for each view.</summary>
public sealed class QuadBatch
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadRun> runs = [];

    /// <summary>The light out of doors, for effects that do not shine by themselves.</summary>
    public Color Daylight { get; set; } = Color.White;

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    public static uint Pack(Color color, bool additive = false) =>
        (color * Maths.Clamp01(color.A)).WithAlpha(additive ? 0 : color.A).Packed;

    /// <summary>Adds a sprite that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Add(Sprite sprite, Vector3 center, Vector3 right, Vector3 up, uint color) =>
        Add(sprite.Texture, sprite.Region, center, right, up, color);

    /// <summary>Adds a region of a texture; the region's lowest corner is the picture's top left.</summary>
    public void Add(Texture texture, Rect region, Vector3 center, Vector3 right, Vector3 up, uint color)
    {
        (Vector2 min, Vector2 max) = (region.Min, region.Max);
        Add(texture, [
            new QuadVertex(center - right + up, min, color),
            new QuadVertex(center + right + up, new Vector2(max.X, min.Y), color),
            new QuadVertex(center + right - up, max, color),
            new QuadVertex(center - right - up, new Vector2(min.X, max.Y), color),
        ]);
    }

    public void Add(Texture texture, ReadOnlySpan<QuadVertex> fourCorners)
    {
        if (runs.Count > 0 && runs[^1].Texture == texture)
            runs[^1] = runs[^1] with { Count = runs[^1].Count + 1 };
        else
            runs.Add(new QuadRun(texture, vertices.Count / 4, 1));
        vertices.AddRange(fourCorners);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}

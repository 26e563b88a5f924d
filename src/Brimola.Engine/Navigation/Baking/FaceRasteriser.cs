using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>Enters a face into every column that it touches, however slightly, so that no wall is too thin to be seen.</summary>
internal sealed class FaceRasteriser(SolidField solids)
{
    const float LevelTolerance = 0.001f;

    // Each cut can add a vertex to the triangle.
    readonly Vector3[] halfCut = new Vector3[4];
    readonly Vector3[] strip = new Vector3[6];
    float[] bottoms = [];
    float[] tops = [];

    // The bake runs once, so its inner loops cannot wait for the runtime to find out that they are hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Tile tile, in Face face, int index)
    {
        if (tops.Length < tile.Side)
            (bottoms, tops) = (new float[tile.Side], new float[tile.Side]);

        ReadOnlySpan<Vector3> triangle = [tile.ToColumns(face.A), tile.ToColumns(face.B), tile.ToColumns(face.C)];
        var (min, max) = (tile.ToColumns(face.Bounds.Min), tile.ToColumns(face.Bounds.Max));
        var level = new Solid(min.Y, max.Y, face.Kind, index);
        var (firstRow, lastRow) = Touched(min.Z, max.Z, tile.Side);
        for (int row = firstRow; row <= lastRow; row++)
        {
            var outline = Cut(Cut(triangle, row, 1, halfCut), row + 1, -1, strip);
            var (first, last) = Touched(outline, tile.Side);
            if (max.Y - min.Y < LevelTolerance)
            {
                for (int x = first; x <= last; x++)
                    solids.Add(row * tile.Side + x, level);
            }
            else
            {
                MeasureHeights(outline, first, last, tile.Side);
                for (int x = first; x <= last; x++)
                    solids.Add(row * tile.Side + x, new Solid(bottoms[x], tops[x], face.Kind, index));
            }
        }
    }

    // The outline is plane and convex, so within each column it is lowest and highest on one of its edges.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureHeights(ReadOnlySpan<Vector3> outline, int first, int last, int side)
    {
        for (int x = first; x <= last; x++)
            (bottoms[x], tops[x]) = (float.PositiveInfinity, float.NegativeInfinity);

        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = outline[i].X < outline[previous].X ? (outline[i], outline[previous]) : (outline[previous], outline[i]);
            float rise = b.X > a.X ? (b.Y - a.Y) / (b.X - a.X) : 0;
            var (from, to) = Touched(a.X, b.X, side);
            for (int x = from; x <= to; x++)
            {
                float entry = x <= a.X ? a.Y : a.Y + rise * (x - a.X);
                float exit = x + 1 >= b.X ? b.Y : a.Y + rise * (x + 1 - a.X);
                bottoms[x] = float.MinNative(bottoms[x], float.MinNative(entry, exit));
                tops[x] = float.MaxNative(tops[x], float.MaxNative(entry, exit));
            }
        }
    }

    /// <summary>The part of a polygon beyond (<paramref name="sign"/> 1) or short of (-1) the line at <paramref name="z"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static ReadOnlySpan<Vector3> Cut(ReadOnlySpan<Vector3> polygon, float z, float sign, Vector3[] kept)
    {
        int count = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            float before = (polygon[previous].Z - z) * sign;
            float now = (polygon[i].Z - z) * sign;
            if (before >= 0 != now >= 0)
                kept[count++] = polygon[previous] + (polygon[i] - polygon[previous]) * (before / (before - now));
            if (now >= 0)
                kept[count++] = polygon[i];
        }
        return kept.AsSpan(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int First, int Last) Touched(ReadOnlySpan<Vector3> outline, int side)
    {
        float min = side;
        float max = -1;
        foreach (var vertex in outline)
            (min, max) = (float.MinNative(min, vertex.X), float.MaxNative(max, vertex.X));
        return Touched(min, max, side);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int First, int Last) Touched(float min, float max, int side) =>
        (Math.Max(0, (int)MathF.Floor(min)), Math.Min(side - 1, (int)MathF.Floor(max)));
}

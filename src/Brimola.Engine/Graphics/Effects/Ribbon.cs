namespace Brimola.Engine;

/// <summary>A point of a <see cref="Ribbon"/>, with a packed colour.</summary>
readonly record struct RibbonPoint(Vector3 Position, float Width, uint Color);

/// <summary>A strip through points that turns its flat side to the camera: the shape of lines and trails.</summary>
static class Ribbon
{
    public static void Add(QuadBatch batch, Vector3 eye, ReadOnlySpan<RibbonPoint> points)
    {
        // The square's clear margin gives the strip smooth edges.
        Sprite sprite = EffectShapes.Square;
        Vector2 top = sprite.Region.Center with { Y = sprite.Region.Min.Y };
        Vector2 bottom = top with { Y = sprite.Region.Max.Y };
        for (int i = 1; i < points.Length; i++)
        {
            (RibbonPoint from, RibbonPoint to) = (points[i - 1], points[i]);
            if (from.Position == to.Position)
                continue;
            (Vector3 fromSide, Vector3 toSide) = (SideAt(points, i - 1, eye), SideAt(points, i, eye));
            batch.Add(sprite.Texture, [
                new QuadVertex(from.Position + fromSide, top, from.Color),
                new QuadVertex(to.Position + toSide, top, to.Color),
                new QuadVertex(to.Position - toSide, bottom, to.Color),
                new QuadVertex(from.Position - fromSide, bottom, from.Color),
            ]);
        }
    }

    static Vector3 SideAt(ReadOnlySpan<RibbonPoint> points, int i, Vector3 eye)
    {
        Vector3 along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
        return Vector3.Cross(along.Normalized, points[i].Position - eye).Normalized * (points[i].Width / 2);
    }
}

/*
 * Makes flat outlines and prepares them for filling with triangles. Clockwise returns a copy in
 * the order that Triangulate needs, and Triangulate yields indexes into its array rather than
 * points. Both rest on the sign of Turn.
 */
namespace Brimola.Content.Kit;

/// <summary>Closed outlines in a plane, with x to the right and y up.</summary>
public static class Outlines
{
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(Maths.Sin(180f * i / points), Maths.Cos(180f * i / points)) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        // Sums to twice the signed area, which is positive for an anticlockwise outline.
        float area = 0;
        for (int i = 2; i < outline.Length; i++)
            area += Turn(outline[0], outline[i - 1], outline[i]);
        Vector2[] points = [.. outline];
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // A straight corner counts as an ear too, so points along an edge are also used up.
            return Turn(points[a], points[b], points[c]) <= 0
                && !left.Exists(other => other != a && other != b && other != c && Covers(points[a], points[b], points[c], points[other]));
        }

        while (left.Count >= 3)
        {
            // When no corner is an ear this gives 0, so each round still removes a point and n
            // points end as n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0;

    // Negative for a turn to the right.
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

namespace Brimola.Content.Kit;

// Shapes with flat faces.
public partial class MeshBuilder
{
    // Each face's outward normal, and what is up for somebody who looks at it.
    static readonly (Sides Side, Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (Sides.Right, Vector3.Right, Vector3.Up),
        (Sides.Left, Vector3.Left, Vector3.Up),
        (Sides.Top, Vector3.Up, Vector3.Forward),
        (Sides.Bottom, Vector3.Down, Vector3.Forward),
        (Sides.Front, Vector3.Forward, Vector3.Up),
        (Sides.Back, Vector3.Back, Vector3.Up),
    ];

    /// <summary>A flat convex face; its corners run clockwise as seen from the front.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Color color)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal /= MathF.Max(normal.Length(), float.Epsilon);

        int first = positions.Count;
        foreach (Vector3 corner in corners)
            Vertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++)
            Face(first, first + i - 1, first + i);
    }

    /// <summary>
    /// A rectangle that faces along <paramref name="normal"/>, showing a region of the material's texture the right way round.
    /// </summary>
    /// <param name="up">Where its top edge lies: up by default, or +z when it lies flat.</param>
    public void Plate(Vector3 center, Vector2 size, Vector3 normal, Color color, Rect? region = null, Vector3? up = null)
    {
        normal = normal.Normalized;
        Vector3 right = Vector3.Cross(normal, up ?? (MathF.Abs(normal.Y) > 0.999f ? Vector3.Forward : Vector3.Up)).Normalized;
        Vector3 across = right * size.X / 2;
        Vector3 along = Vector3.Cross(right, normal) * size.Y / 2;
        Rect uv = region ?? Rect.Unit;

        int first = Vertex(center - across + along, normal, color, uv.Min);
        Vertex(center + across + along, normal, color, new Vector2(uv.Max.X, uv.Y));
        Vertex(center + across - along, normal, color, uv.Max);
        Vertex(center - across - along, normal, color, new Vector2(uv.X, uv.Max.Y));
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
    }

    /// <summary>A flat round face.</summary>
    public void Disc(Vector3 center, float radius, Vector3 normal, Color color, int sides = 12)
    {
        using (At(center, Quaternion.Between(Vector3.Up, normal)))
            Polygon([.. Enumerable.Range(0, sides).Select(i => Quaternion.Yaw(360f * i / sides) * Vector3.Forward * radius)], color);
    }

    public void Box(Vector3 center, Vector3 size, Color color, Sides sides = Sides.All)
    {
        foreach (var (side, normal, up) in BoxFaces)
        {
            if ((sides & side) == 0)
                continue;
            var faceSize = new Vector2(Vector3.Dot(size, Vector3.Abs(Vector3.Cross(normal, up))), Vector3.Dot(size, up));
            Plate(center + normal * size / 2, faceSize, normal, color, up: up);
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public void BoxBetween(Vector3 a, Vector3 b, Color color, Sides sides = Sides.All) =>
        Box((a + b) / 2, Vector3.Abs(b - a), color, sides);

    /// <summary>A box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, Sides sides = Sides.NoBottom) =>
        Box(foot + Vector3.Up * size.Y / 2, size, color, sides);

    /// <summary>A square-cut bar from one point to another.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Color color, Sides sides = Sides.All)
    {
        using (At((from + to) / 2, Quaternion.LookAlong(to - from)))
            Box(Vector3.Zero, new Vector3(width, height, from.DistanceTo(to)), color, sides);
    }

    /// <summary>A box with its edges cut off and shaded round (44 triangles).</summary>
    public void RoundedBox(Vector3 center, Vector3 size, float bevel, Color color)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(bevel);
        Dictionary<(Vector3, Vector3), int> made = [];

        // Each corner of the core has one vertex on each of its three faces.
        int Corner(Vector3 corner, Vector3 normal) => made.TryGetValue((corner, normal), out int index)
            ? index
            : made[(corner, normal)] = Vertex(center + corner * core + normal * bevel, normal, color);

        foreach (var (_, normal, up) in BoxFaces)
        {
            Vector3 right = Vector3.Cross(normal, up);
            Vector3[] edges = [up, right, -up, -right];
            Vector3[] corners = [normal + up - right, normal + up + right, normal - up + right, normal - up - right];
            Quad(Corner(corners[0], normal), Corner(corners[1], normal), Corner(corners[2], normal), Corner(corners[3], normal));
            for (int i = 0; i < 4; i++)
            {
                var (from, to, edge, nextEdge) = (corners[i], corners[(i + 1) % 4], edges[i], edges[(i + 1) % 4]);
                // The face across this edge adds the other half of the strip.
                Face(Corner(from, edge), Corner(to, edge), Corner(to, normal));
                if (normal.Y != 0)
                    Face(Corner(to, normal), Corner(to, edge), Corner(to, nextEdge));
            }
        }
    }

    /// <summary>An outline in the x-y plane, convex or not, given a thickness along z: gables, blades, stars, letters.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float depth, Color color, Color? edgeColor = null)
    {
        Vector2[] points = Outlines.Clockwise(outline);
        Vector3 Near(int i) => new(points[i % points.Length], -depth / 2);
        Vector3 Far(int i) => new(points[i % points.Length], depth / 2);

        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Polygon([Near(a), Near(b), Near(c)], color);
            Polygon([Far(c), Far(b), Far(a)], color);
        }
        for (int i = 0; i < points.Length; i++)
            Polygon([Near(i), Far(i), Far(i + 1), Near(i + 1)], edgeColor ?? color);
    }
}

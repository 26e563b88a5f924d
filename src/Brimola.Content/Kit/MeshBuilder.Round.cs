namespace Brimola.Content.Kit;

// Smoothly shaded shapes.
public partial class MeshBuilder
{
    // A lathed profile that bends more than this keeps a sharp edge.
    const float CreaseAngle = 52;

    /// <summary>
    /// Any smooth surface, from a function of (u, v) over 0..1. Seen from its front, u runs right and v runs down;
    /// they are its texture coordinates too.
    /// </summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color> color)
    {
        const float step = 0.004f;
        Grid(columns, rows, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            // Measured a little inside the edges, where a pole would have no width.
            var (innerU, innerV) = (Math.Clamp(u, step, 1 - step), Math.Clamp(v, step, 1 - step));
            Vector3 across = (point(innerU + step, innerV) - point(innerU - step, innerV)) / (step * step);
            Vector3 down = (point(innerU, innerV + step) - point(innerU, innerV - step)) / step;
            Vertex(point(u, v), Vector3.Cross(across, down), color(u, v), new Vector2(u, v));
        });
    }

    public void Surface(int columns, int rows, Func<float, float, Vector3> point, Color color) =>
        Surface(columns, rows, point, (_, _) => color);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, around the y axis. Radius 0 closes an end.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 12)
    {
        List<(Vector2 Point, Vector2 Normal)> rings = [];
        for (int i = profile.Length - 1; i >= 0; i--)
        {
            Vector2 above = i + 1 < profile.Length ? Outward(profile[i], profile[i + 1]) : Vector2.Zero;
            Vector2 below = i > 0 ? Outward(profile[i - 1], profile[i]) : Vector2.Zero;
            if (Maths.Angle(new Vector3(above, 0), new Vector3(below, 0)) > CreaseAngle)
                rings.AddRange((profile[i], above), (profile[i], below));
            else
                rings.Add((profile[i], above + below));
        }
        Revolve(rings, color, sides);
    }

    public void Sphere(Vector3 center, float radius, Color color, int sides = 10) => Ellipsoid(center, new Vector3(radius), color, sides);

    public void Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 10)
    {
        using (At(center, Quaternion.Identity, radii))
            Revolve([.. Arc(Vector2.Zero, 1, 0, 180, Math.Max(sides * 3 / 5, 2))], color, sides);
    }

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public void Dome(Vector3 center, Vector3 radii, Color color, int sides = 10)
    {
        using (At(center, Quaternion.Identity, radii))
            Revolve([.. Arc(Vector2.Zero, 1, 0, 90, Math.Max(sides / 3, 2))], color, sides);
    }

    /// <param name="endRadius">The radius at <paramref name="to"/>, if it tapers; 0 makes a cone.</param>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null, bool capped = true)
    {
        Vector2 bottom = new(radius, 0);
        Vector2 top = new(endRadius ?? radius, from.DistanceTo(to));
        using (Along(from, to))
            Lathe(capped ? [Vector2.Zero, bottom, top, top with { X = 0 }] : [bottom, top], color, sides);
    }

    /// <summary>A rod with round ends, which reach one radius beyond the two points.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        int steps = Math.Max(sides / 4, 1);
        var top = new Vector2(0, from.DistanceTo(to));
        using (Along(from, to))
            Revolve([.. Arc(top, endRadius ?? radius, 0, 90, steps), .. Arc(Vector2.Zero, radius, 90, 180, steps)], color, sides);
    }

    /// <summary>A ring around <paramref name="axis"/>: tyres, handles, rims.</summary>
    public void Torus(Vector3 center, Vector3 axis, float radius, float tubeRadius, Color color, int sides = 14, int tubeSides = 5)
    {
        using (Along(center, center + axis))
            Revolve([.. Arc(new Vector2(radius, 0), tubeRadius, 0, 360, tubeSides)], color, sides);
    }

    /// <summary>A pipe through the points, open at its ends; it tapers evenly to <paramref name="endRadius"/>.</summary>
    public void Tube(Vector3[] path, float radius, Color color, int sides = 6, float? endRadius = null) =>
        Tube(path, t => Maths.Lerp(radius, endRadius ?? radius, t), color, sides);

    /// <summary>A pipe through the points whose radius is a function of the way along, 0 to 1.</summary>
    public void Tube(Vector3[] path, Func<float, float> radius, Color color, int sides = 6)
    {
        int last = path.Length - 1;
        var turns = new Quaternion[path.Length];
        Quaternion turn = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            Vector3 heading = (path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            // Each ring turns as little as possible from the one before, so the pipe does not twist.
            turns[i] = turn = Quaternion.Between(turn * Vector3.Down, heading) * turn;
        }
        Grid(sides, last, (side, ring) =>
        {
            var uv = new Vector2((float)side / sides, (float)ring / last);
            Vector3 outward = turns[ring] * Spun(Vector2.UnitX, uv.X);
            Vertex(path[ring] + outward * radius(uv.Y), outward, color, uv);
        });
    }

    static Vector2 Outward(Vector2 lower, Vector2 upper) => new Vector2(upper.Y - lower.Y, lower.X - upper.X).Normalized;

    // The seam is at the back (-z), so the middle of a texture shows at the front.
    static Vector3 Spun(Vector2 point, float u) => new(point.X * Maths.Sin(u * 360), point.Y, -point.X * Maths.Cos(u * 360));

    // Angles run from straight up (0) over the outside (90) to straight down (180).
    static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(Vector2 center, float radius, float from, float to, int steps) => Enumerable
        .Range(0, steps + 1)
        .Select(i => Maths.Lerp(from, to, (float)i / steps))
        .Select(angle => new Vector2(Maths.Sin(angle), Maths.Cos(angle)))
        .Select(normal => (center + normal * radius, normal));

    Scope Along(Vector3 from, Vector3 to) => At(from, Quaternion.Between(Vector3.Up, to - from));

    void Revolve(List<(Vector2 Point, Vector2 Normal)> ringsFromTop, Color color, int sides) => Grid(sides, ringsFromTop.Count - 1, (side, ring) =>
    {
        var uv = new Vector2((float)side / sides, (float)ring / (ringsFromTop.Count - 1));
        Vertex(Spun(ringsFromTop[ring].Point, uv.X), Spun(ringsFromTop[ring].Normal, uv.X), color, uv);
    });

    void Grid(int columns, int rows, Action<int, int> addVertex)
    {
        int first = positions.Count;
        int stride = columns + 1;
        for (int i = 0; i < stride * (rows + 1); i++)
            addVertex(i % stride, i / stride);
        for (int i = 0; i < columns * rows; i++)
        {
            int corner = first + i / columns * stride + i % columns;
            Face(corner, corner + 1, corner + stride + 1);
            Face(corner, corner + stride + 1, corner + stride);
        }
    }
}

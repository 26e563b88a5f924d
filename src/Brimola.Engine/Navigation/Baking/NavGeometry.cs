namespace Brimola.Engine;

internal enum FaceKind : byte
{
    Floor,

    /// <summary>A wall, a steep bank or an underside. It can be stepped over where it is low.</summary>
    Obstacle,

    /// <summary>Never stood on or stepped over.</summary>
    Barred,
}

/// <summary>A triangle in grid space. <paramref name="Slope"/> is a floor's rise in metres per cell along x and z.</summary>
internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, FaceKind Kind, Vector2 Slope)
{
    public Bounds Bounds { get; } = Bounds.Of([A, B, C]);
}

/// <summary>The triangles that a bake starts from, each classed as floor or obstacle. Their winding does not matter.</summary>
internal sealed class NavGeometry(NavSettings settings)
{
    // A rise of under a millimetre in a metre is rounding noise from a rotation.
    const float LevelSlope = 0.001f;

    readonly float minUpward = MathF.Cos(float.DegreesToRadians(settings.MaxSlope));

    public List<Face> Faces { get; } = [];

    /// <summary>Adds one shape as world-space triangles, three vertices each.</summary>
    /// <param name="convex">Lets the bake tell the underside, and spare itself the floor inside the shape.</param>
    public void Add(ReadOnlySpan<Vector3> vertices, NavSurface surface, bool convex)
    {
        var centre = Vector3.Zero;
        foreach (var vertex in vertices)
            centre += vertex / vertices.Length;

        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (!float.IsFinite(normal.LengthSquared()))
                continue;

            normal = normal.Y < 0 ? -normal : normal;
            bool underside = convex && Vector3.Dot(normal, centre - a) > 0.01f;
            var kind = surface == NavSurface.Unwalkable ? FaceKind.Barred
                : normal.Y < minUpward || underside ? FaceKind.Obstacle
                : FaceKind.Floor;
            var slope = kind == FaceKind.Floor ? SlopeOf(normal) : Vector2.Zero;
            Faces.Add(new Face(NavGrid.ToGrid(a), NavGrid.ToGrid(b), NavGrid.ToGrid(c), kind, slope));
        }
    }

    static Vector2 SlopeOf(Vector3 normal)
    {
        var slope = new Vector2(normal.X, normal.Z) / -normal.Y;
        return slope.Length() < LevelSlope ? Vector2.Zero : slope * NavGrid.CellSize;
    }
}

using System.Runtime.InteropServices;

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

/// <summary>The triangles of a scene's scenery, each classed as floor or obstacle. Their winding does not matter.</summary>
internal sealed class NavGeometry
{
    // A rise of under a millimetre in a metre is rounding noise from a rotation.
    const float LevelSlope = 0.001f;

    readonly float minUpward;

    public NavGeometry(Scene scene, NavSettings settings)
    {
        minUpward = Maths.Cos(settings.MaxSlope);
        var vertices = new List<Vector3>();
        foreach (var collider in scene.Roots.SelectMany(root => root.GetAllInChildren<Collider>()).Where(IsScenery))
        {
            vertices.Clear();
            collider.AppendTriangles(vertices);
            Add(CollectionsMarshal.AsSpan(vertices), collider.NavSurface, convex: collider is not MeshCollider);
        }
    }

    public List<Face> Faces { get; } = [];

    static bool IsScenery(Collider collider) =>
        collider is { Enabled: true, Node.IsActiveInScene: true, IsStatic: true, NavSurface: not NavSurface.Ignored }
        && (!collider.IsTrigger || collider.NavSurface != NavSurface.Walkable);

    /// <summary>Adds one shape as world-space triangles, three vertices each.</summary>
    /// <param name="convex">Lets the bake tell the underside, and spare itself the floor inside the shape.</param>
    void Add(ReadOnlySpan<Vector3> vertices, NavSurface surface, bool convex)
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

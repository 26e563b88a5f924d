namespace Brimola.Content.Kit;

/// <summary>
/// A room or a block of static scenery: shapes that are merged into one mesh, with their colliders and markers.
/// Everything is given in the current frame of reference. The mesh appears when the scenery is disposed.
/// </summary>
public sealed class Scenery(string path, float drawDistance = float.PositiveInfinity) : MeshBuilder, IDisposable
{
    /// <summary>How far rooms are lit by their lamps rather than by the sky.</summary>
    public const float IndoorGlow = 1;

    /// <summary>Rain stops at colliders of this name.</summary>
    public const string RoofName = "Roof";

    const float OcclusionHeight = 0.7f;
    const float OcclusionDepth = 0.8f;

    public Node Node { get; } = Site.Add(path);

    public bool CastsShadows { get; init; } = true;

    /// <inheritdoc cref="Renderer.SeenFrom"/>
    public Bounds[]? SeenFrom { get; set; }

    /// <summary>Scenery for furniture: lit by lamps, and darkening toward the floor that it stands on.</summary>
    public static Scenery Interior(string path, float floorY, float drawDistance = float.PositiveInfinity) => new(path, drawDistance)
    {
        Glow = IndoorGlow,
        CastsShadows = false,
        Shade = OcclusionAbove(floorY),
    };

    /// <summary>A shade that darkens upright faces toward a floor.</summary>
    public static Func<Vector3, Vector3, Color> OcclusionAbove(float floorY) => (position, normal) =>
        normal.Y > 0.9f ? Color.White : Color.White * Maths.Lerp(OcclusionDepth, 1, (position.Y - floorY) / OcclusionHeight);

    /// <summary>A spot of the current frame of reference, in the world.</summary>
    public Spot InWorld(Spot spot) => new(Vector3.Transform(spot.Position, Frame), Frame.Z.AsVector3().Heading + spot.Yaw);

    public Node Marker(string markerPath, Spot spot) => Site.Marker(markerPath, InWorld(spot));

    /// <summary>An unseen box that stops people, the camera and lines of sight.</summary>
    public BoxCollider Solid(Vector3 center, Vector3 size, string name = "Solid")
    {
        Matrix4x4.Decompose(Frame, out Vector3 scale, out Quaternion rotation, out _);
        var node = new Node(name, Node);
        node.SetPose(Vector3.Transform(center, Frame), rotation);
        return node.Add(new BoxCollider { Size = size * Vector3.Abs(scale) });
    }

    /// <summary>An unseen box standing on <paramref name="foot"/>, which actors walk around however low it is.</summary>
    public void Obstacle(Vector3 foot, Vector3 size) => Solid(foot + Vector3.Up * size.Y / 2, size).NavSurface = NavSurface.Unwalkable;

    /// <summary>A <see cref="MeshBuilder.Block"/> with its collider.</summary>
    public BoxCollider SolidBlock(Vector3 foot, Vector3 size, Color color, Sides sides = Sides.NoBottom)
    {
        Block(foot, size, color, sides);
        return Solid(foot + Vector3.Up * size.Y / 2, size);
    }

    public void Dispose()
    {
        if (TriangleCount == 0)
            return;
        MeshRenderer renderer = Build(Node.Name).ShowOn(Node);
        (renderer.DrawDistance, renderer.CastsShadows, renderer.SeenFrom) = (drawDistance, CastsShadows, SeenFrom);
    }
}

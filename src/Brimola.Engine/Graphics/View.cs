namespace Brimola.Engine;

/// <summary>A camera at one moment. The rules' "was drawn" and the window's drawing both ask it, so they agree.</summary>
public readonly struct View
{
    readonly Frustum frustum;
    readonly int layerMask;
    readonly Predicate<Renderer>? hides;
    readonly float pixelsPerMetre;
    readonly Rect viewport;
    readonly Vector2 screenSize;

    internal View(Camera camera, float near)
    {
        Node node = camera.Node;
        (Position, Right, Up, Forward) = (node.Position, node.Right, node.Up, node.Forward);
        (float far, Vector2 lens) = (camera.Far, camera.Lens);
        var projection = new Matrix4x4(
            lens.X, 0, 0, 0,
            0, lens.Y, 0, 0,
            0, 0, -near / (far - near), 1,
            0, 0, far * near / (far - near), 0);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        frustum = new Frustum(ViewProjection);
        (layerMask, hides) = (camera.LayerMask, camera.Hides);
        pixelsPerMetre = lens.Y / 2 * (camera.Target?.Height ?? camera.Viewport.Height * Screen.Height);
        (viewport, screenSize) = (camera.Viewport, Screen.Size);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Depth runs from 1 at the near plane to 0 at the far one, where floats are finest: distant roads do not flicker.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The pixel (from the bottom left) at which a world point shows, and in z its depth: negative behind the camera.</summary>
    public Vector3 ToScreenPoint(Vector3 world)
    {
        Vector4 clip = Vector4.Transform(world, ViewProjection);
        Vector2 inViewport = (clip.AsVector2() / clip.W + Vector2.One) / 2;
        return new Vector3((viewport.Min + inViewport * viewport.Size) * screenSize, clip.W);
    }

    /// <summary>How far ahead of the camera a point is.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many pixels a metre covers at a point.</summary>
    public float PixelsPerMetreAt(Vector3 point) => pixelsPerMetre / MathF.Max(DepthOf(point), 0.01f);

    public float DistanceTo(in Bounds box) => Position.DistanceTo(box.ClosestPoint(Position));

    /// <summary>The renderer is in the frustum, on a layer that the camera sees, and within its draw distances and its zones.</summary>
    public bool Sees(Renderer renderer)
    {
        Bounds box = renderer.Bounds;
        return !box.IsEmpty
            && frustum.Touches(box)
            && (layerMask >> renderer.Node.Layer & 1) != 0
            && IsWithin(DistanceTo(box), renderer.NearDistance, renderer.DrawDistance)
            && (renderer.SeenFrom is null || IsInOneOf(renderer.SeenFrom))
            && hides?.Invoke(renderer) is not true;
    }

    static bool IsWithin(float distance, float near, float far) => distance >= near && distance <= far;

    bool IsInOneOf(Bounds[] zones)
    {
        foreach (Bounds zone in zones)
        {
            if (zone.Contains(Position))
                return true;
        }
        return false;
    }
}

namespace Brimola.Game.Demos;

/// <summary>The ray from the main camera through the pointer.</summary>
static class PointerRay
{
    const float Reach = 100;

    public static bool Hits(Collider collider, out Vector3 point)
    {
        point = default;
        return Camera.Main is { } camera
            && collider.Raycast(camera.Node.Position, camera.DirectionThrough(Input.PointerPosition), Reach, out point);
    }
}

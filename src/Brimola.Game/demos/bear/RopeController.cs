namespace Brimola.Game.Demos;

/// <summary>The end of a rope, dragged over a plane with the mouse.</summary>
public sealed class RopeController : Behaviour
{
    public required SphereCollider ropeCollider;
    public required Collider planeCollider;

    /// <summary>It is grabbed.</summary>
    public bool cached;

    /// <summary>Where the pointer meets the plane now and a frame ago; zero until it has.</summary>
    public Vector3 pos, prevPos;

    protected override void OnUpdate()
    {
        if (Input.Pressed(MouseButton.Left) && PointerRay.Hits(ropeCollider, out _))
            cached = true;
        if (Input.Released(MouseButton.Left))
            (cached, pos, prevPos) = (false, Vector3.Zero, Vector3.Zero);
        if (!cached || !PointerRay.Hits(planeCollider, out Vector3 point))
            return;
        (prevPos, pos) = (pos, point);
        if (prevPos != Vector3.Zero)
            ropeCollider.Node.Position += pos - prevPos;
    }
}

using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>A collider's shape in the frame of a solver body.</summary>
sealed class SolverShape : RigidBodyShape
{
    readonly Convex local;

    public SolverShape(Collider collider, Vector3 position, Quaternion rotation)
    {
        Collider = collider;
        Skeleton = collider is { IsDynamic: true, Owner.IsJointed: true } ? collider.Node.Root : null;
        local = collider.Shape.SeenFrom(position, rotation);
    }

    public Collider Collider { get; }

    /// <summary>
    /// For a limb of a ragdoll, the root above it. A body is built anew when it is reparented or gains or loses its
    /// last joint, so this stays true for the shape's life.
    /// </summary>
    public Node? Skeleton { get; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        local.SupportMap(direction, out result);
        result += (JVector)local.Center;
    }

    public override void GetCenter(out JVector point) => point = local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Bounds turned = local.SeenFrom(Vector3.Zero, ((Quaternion)orientation).Inverted).Bounds;
        box = new JBoundingBox(turned.Min + (Vector3)position, turned.Max + (Vector3)position);
    }
}

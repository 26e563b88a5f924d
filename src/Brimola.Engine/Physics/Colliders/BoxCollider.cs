/*
 * Builds a convex box from a local centre and size, turned with the node.
 */
namespace Brimola.Engine;

/// <summary>A box along the node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Abs makes mirrored sizes valid: (2, -4, 6) at scale 1 gives half extents (1, 2, 3).
    /// </summary>
    private protected override Convex ComputeShape(in Matrix4x4 toWorld, Vector3 scale) =>
        new(Vector3.Transform(Center, toWorld), Node.Rotation, Vector3.Abs(Size) * scale / 2);
}

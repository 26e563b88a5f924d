/*
 * Turns a local center and radius into a world-space ball; a radius of 0.5 under a node scale of
 * (1, -3, 2) becomes 1.5.
 */
namespace Brimola.Engine;

/// <summary>A sphere, scaled by the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Convex ComputeShape(in Matrix4x4 toWorld, Vector3 scale) =>
        Convex.Ball(Vector3.Transform(Center, toWorld), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

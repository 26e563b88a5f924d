namespace Brimola.Engine;

public enum Axis { X, Y, Z }

/// <summary>A capsule along one of the node's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. At twice the radius or less, the capsule is a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Y;

    private protected override Convex ComputeShape(in Matrix4x4 toWorld, Vector3 scale)
    {
        int along = (int)Axis;
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        Vector3 halfSegment = Vector3.Zero.WithElement(along, MathF.Max(Height * scale[along] / 2 - radius, 0));
        return Convex.Round(Vector3.Transform(Center, toWorld), Node.Rotation, halfSegment, radius);
    }
}

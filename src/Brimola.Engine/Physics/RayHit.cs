namespace Brimola.Engine;

/// <summary>What a cast met. It holds nothing after a miss.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own node.</summary>
    public Node Node => Collider.Node;
}

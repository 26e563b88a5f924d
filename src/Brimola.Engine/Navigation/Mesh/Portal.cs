namespace Brimola.Engine;

/// <summary>The stretch of edge over which one walks out of a patch into the patch <paramref name="To"/>.</summary>
/// <param name="Left">The end on the left hand of someone walking through, in grid space.</param>
/// <param name="Twin">The portal for the way back.</param>
internal readonly record struct Portal(Vector2 Left, Vector2 Right, int To, int Twin)
{
    public bool EndsAt(Vector2 vertex) => Left == vertex || Right == vertex;
}

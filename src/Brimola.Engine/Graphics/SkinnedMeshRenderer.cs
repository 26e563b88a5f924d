namespace Brimola.Engine;

/// <summary>Draws a mesh that follows a skeleton. The mesh may be swapped for another that is bound to the same bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public Node[] Bones { get; set; } = [];
}

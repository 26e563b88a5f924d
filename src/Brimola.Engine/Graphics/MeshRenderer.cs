namespace Brimola.Engine;

/// <summary>Draws a mesh at its node's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}

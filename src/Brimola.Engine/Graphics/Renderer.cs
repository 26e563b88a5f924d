namespace Brimola.Engine;

/// <summary>Something that a camera draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>One material for each slot of the mesh. The array is this renderer's own; the materials are shared.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>It is left out when its bounds are farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>It was in a camera's view in the last frame.</summary>
    public bool WasDrawn { get; internal set; }
}

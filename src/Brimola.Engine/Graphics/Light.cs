namespace Brimola.Engine;

/// <summary>The sun: it shines along its node's +z.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;
}

namespace Brimola.Engine;

/// <summary>
/// A light from far away, shining along its node's +z. The one that has been on longest is the sun;
/// any other brightens the whole outdoors, as a flash of lightning does.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> Lit = [];

    public static IReadOnlyList<Light> Running => Lit;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Moving things cast true shadows. Without it they have only their blob; the scenery's shadows are always there.</summary>
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Lit.Add(this);

    protected override void OnDisable() => Lit.Remove(this);
}

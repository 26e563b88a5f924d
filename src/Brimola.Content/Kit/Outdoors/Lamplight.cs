namespace Brimola.Content.Kit;

/// <summary>The pools of light under outdoor lamps, which come up as the stars do.</summary>
public sealed class Lamplight : Behaviour
{
    const float FadeSeconds = 1.5f;
    const float Lift = 0.06f;
    const int PoolSides = 10;

    static readonly Color Warmth = new(0.5f, 0.4f, 0.2f);
    static readonly Material Light = new() { Name = "Lamplight", Shader = Shader.Additive, Color = Color.White.WithAlpha(0) };

    float brightness;

    /// <summary>Adds a pool of light around a point of the ground.</summary>
    public static void Pool(MeshBuilder mesh, Vector3 centre, float radius)
    {
        Site.Group("/Lamplight").GetOrAdd<Lamplight>();
        using MeshBuilder.Scope place = mesh.At(centre + Vector3.Up * Lift);
        using MeshBuilder.Scope paint = mesh.With(Light, glow: 1);
        int Rim(int side) =>
            mesh.Vertex(Quaternion.Yaw(360f * side / PoolSides) * Vector3.Forward * radius, Vector3.Up, Warmth.WithAlpha(0));

        int middle = mesh.Vertex(Vector3.Zero, Vector3.Up, Warmth);
        for (int side = 0; side < PoolSides; side++)
            mesh.Face(middle, Rim(side), Rim(side + 1));
    }

    protected override void OnUpdate()
    {
        brightness = Maths.MoveTowards(brightness, Sky.Current.Stars, Time.Delta / FadeSeconds);
        Light.Color = Color.White.WithAlpha(brightness);
    }
}

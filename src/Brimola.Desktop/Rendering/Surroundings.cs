/*
 * Measures height above the world's zero level, never less than 0, and queues soft dark quads as
 * simple shadows under renderers.
 */
namespace Brimola.Desktop.Rendering;

/// <summary>What lies above and below the things that are drawn.</summary>
sealed class Surroundings
{
    static readonly Color BlobColor = new(0.1f, 0.1f, 0.22f, 0.42f);

    public static float AltitudeOf(Vector3 point) => MathF.Max(point.Y, 0);

    public static void AddBlobShadow(QuadBatch batch, MeshRenderer renderer, float strength)
    {
        float radius = renderer.BlobShadow;
        // Lifted slightly, so that the flat quad does not lie in the same plane as ground at the
        // node's height.
        Vector3 ground = renderer.Node.Position + Vector3.Up * 0.03f;
        batch.Add(EffectShapes.Glow, ground, Vector3.Right * radius, Vector3.Forward * radius, QuadBatch.Pack(BlobColor.WithAlpha(BlobColor.A * strength)));
    }

    public float ShelterOf(MeshRenderer renderer) => 0;
}

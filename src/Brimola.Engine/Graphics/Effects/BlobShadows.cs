namespace Brimola.Engine;

/// <summary>Lays the soft round shadows of figures on the ground below them.</summary>
public static class BlobShadows
{
    /// <summary>A blob fades out as its owner rises to this height.</summary>
    const float HighestFall = 14;

    const float StepHeight = 0.25f;
    const float Lift = 0.025f;

    static readonly Color Shade = new(0.1f, 0.09f, 0.22f, 0.42f);

    public static void Add(QuadBatch batch, MeshRenderer renderer, float strength)
    {
        // From the feet, so that a sitter's blob lies on the floor and not around the seat; a ragdoll has left its feet behind.
        (Vector3 feet, Vector3 middle) = (renderer.Node.Position, renderer.Bounds.Center);
        Vector3 from = feet.DistanceTo(middle.WithY(feet.Y)) < 1 ? middle.WithY(MathF.Min(middle.Y, feet.Y + StepHeight)) : middle;
        if (!Physics.HitsScenery(from, Vector3.Down, out RayHit ground, HighestFall))
            return;

        float nearness = 1 - ground.Distance / HighestFall;
        float radius = renderer.BlobShadow * Maths.Lerp(0.6f, 1, nearness);
        var tilt = Quaternion.Between(Vector3.Up, ground.Normal);
        batch.Add(
            EffectShapes.Glow, ground.Point + ground.Normal * Lift, tilt * Vector3.Right * radius, tilt * Vector3.Forward * radius,
            QuadBatch.Pack(Shade.WithAlpha(Shade.A * strength * nearness)));
    }
}

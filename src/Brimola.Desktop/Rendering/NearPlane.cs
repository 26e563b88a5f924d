namespace Brimola.Desktop.Rendering;

/// <summary>
/// Without clip control the depth buffer holds 0.5 to 1, where a float is only as fine as a 24-bit integer, and a view
/// from the air would draw the grass through roads 5 mm above it. The step between depths grows with the square of the
/// distance over the near plane, so the near plane goes out as far as what is in view allows.
/// </summary>
static class NearPlane
{
    /// <summary>What the outlines push outward and what lies just beside its bounds, such as a blob under a figure.</summary>
    const float Margin = 0.8f;

    /// <summary>The distance ahead of the camera that nothing in the list comes nearer than.</summary>
    public static float For(Camera camera, in View view, DrawList list)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly Surface surface in list.Solid)
            nearest = MathF.Min(nearest, view.DistanceTo(surface.Renderer.Bounds));
        foreach (ref readonly Surface surface in list.SeeThrough)
            nearest = MathF.Min(nearest, view.DistanceTo(surface.Renderer.Bounds));
        foreach ((EffectRenderer effect, _) in list.Effects)
            nearest = MathF.Min(nearest, view.DistanceTo(effect.Bounds));
        foreach (MeshRenderer renderer in list.WithBlobShadow)
            nearest = MathF.Min(nearest, view.DistanceTo(renderer.Bounds));

        // A point in the picture is at least this share of its distance ahead: the share at the picture's corners.
        float tangent = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        float cornerCosine = 1 / MathF.Sqrt(1 + tangent * tangent * (1 + camera.Aspect * camera.Aspect));
        return nearest * cornerCosine * Margin;
    }
}

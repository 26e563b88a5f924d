namespace Brimola.Desktop.Rendering;

/// <summary>This frame's light: the sky's, steered and dimmed by the scene's lights.</summary>
readonly record struct Lighting(Sky Sky, Vector3 ToSun, Vector3 Sunlight, Vector3 Flash, bool FiguresCastShadows)
{
    /// <summary>The sky's own colours already darken the night, so a dimmed sun keeps this share of its light.</summary>
    const float DimmestSun = 0.6f;

    const float FlashStrength = 0.4f;

    static readonly Vector3 DefaultShine = Quaternion.Euler(50, -30, 0) * Vector3.Forward;

    /// <summary>The light on something out of doors that has no particular side to the sun.</summary>
    public Color Daylight
    {
        get
        {
            Vector3 light = Vector3.Min(Sky.LightFromAbove.Rgb + Sunlight + Flash, Vector3.One);
            return new Color(light.X, light.Y, light.Z);
        }
    }

    public static Lighting Now()
    {
        Sky sky = Sky.Shown;
        IReadOnlyList<Light> lights = Light.Running;
        if (lights.Count == 0)
            return new Lighting(sky, DirectionToSun(sky, DefaultShine), sky.Sunlight.Rgb, Vector3.Zero, false);

        Vector3 flash = Vector3.Zero;
        for (int i = 1; i < lights.Count; i++)
            flash += lights[i].Color.Rgb * lights[i].Intensity * FlashStrength;
        Light sun = lights[0];
        Vector3 sunlight = (sky.Sunlight * sun.Color).Rgb * Maths.Lerp(DimmestSun, 1, sun.Intensity);
        return new Lighting(sky, DirectionToSun(sky, sun.Node.Forward), sunlight, flash, sun.CastsShadows);
    }

    static Vector3 DirectionToSun(Sky sky, Vector3 shine)
    {
        float elevation = Math.Clamp(Maths.Atan2(-shine.Y, shine.Flat.Length()) * sky.SunHeight, 10, 85);
        return Quaternion.Euler(elevation, shine.Heading + sky.SunSwing, 0) * Vector3.Back;
    }
}

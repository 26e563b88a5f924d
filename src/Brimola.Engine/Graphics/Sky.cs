namespace Brimola.Engine;

/// <summary>A time of day or a weather: what is painted overhead, the light it gives, and the haze. Vary one with <c>with</c>.</summary>
public sealed partial record Sky
{
    public Color Zenith { get; init; }

    /// <summary>Also the colour of the fog, so that distant things melt into the sky.</summary>
    public Color Horizon { get; init; }

    public Color Clouds { get; init; } = Color.White;

    /// <summary>0 clear to 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>How strongly each shows, 0 to 1.</summary>
    public float Sun { get; init; } = 1;

    /// <inheritdoc cref="Sun"/>
    public float Moon { get; init; }

    /// <inheritdoc cref="Sun"/>
    public float Stars { get; init; }

    /// <summary>What the sun or the moon adds to a surface that it shines on.</summary>
    public Color Sunlight { get; init; }

    /// <summary>The light in the shade, on surfaces that face up and down.</summary>
    public Color LightFromAbove { get; init; }

    /// <inheritdoc cref="LightFromAbove"/>
    public Color LightFromBelow { get; init; }

    /// <summary>The light under roofs and on glowing surfaces.</summary>
    public Color Lamplight { get; init; } = new(1, 0.985f, 0.95f);

    /// <summary>The share of its <see cref="Light"/>'s elevation at which the sun stands: less makes longer shadows.</summary>
    public float SunHeight { get; init; } = 1;

    /// <summary>Degrees by which the sun is turned from its <see cref="Light"/>'s heading.</summary>
    public float SunSwing { get; init; }

    /// <summary>Metres at which the fog begins.</summary>
    public float FogStart { get; init; } = 60;

    /// <summary>Metres at which the fog hides everything; never beyond the camera's far plane.</summary>
    public float FogEnd { get; init; } = 620;

    public static Sky Lerp(Sky from, Sky to, float t) => new()
    {
        Zenith = Color.Lerp(from.Zenith, to.Zenith, t),
        Horizon = Color.Lerp(from.Horizon, to.Horizon, t),
        Clouds = Color.Lerp(from.Clouds, to.Clouds, t),
        CloudCover = Maths.Lerp(from.CloudCover, to.CloudCover, t),
        Sun = Maths.Lerp(from.Sun, to.Sun, t),
        Moon = Maths.Lerp(from.Moon, to.Moon, t),
        Stars = Maths.Lerp(from.Stars, to.Stars, t),
        Sunlight = Color.Lerp(from.Sunlight, to.Sunlight, t),
        LightFromAbove = Color.Lerp(from.LightFromAbove, to.LightFromAbove, t),
        LightFromBelow = Color.Lerp(from.LightFromBelow, to.LightFromBelow, t),
        Lamplight = Color.Lerp(from.Lamplight, to.Lamplight, t),
        SunHeight = Maths.Lerp(from.SunHeight, to.SunHeight, t),
        SunSwing = Maths.Lerp(from.SunSwing, to.SunSwing, t),
        FogStart = Maths.Lerp(from.FogStart, to.FogStart, t),
        FogEnd = Maths.Lerp(from.FogEnd, to.FogEnd, t),
    };
}

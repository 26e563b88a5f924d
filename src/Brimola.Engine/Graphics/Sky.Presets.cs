/*
 * Ready-made skies, each built once and shared, which a caller assigns to Current or varies with a
 * copy. A value left out here keeps the default of its property; the zenith, horizon, sunlight and
 * two shade colours have none, so each preset sets them.
 */
namespace Brimola.Engine;

public sealed partial record Sky
{
    /// <summary>
    /// Also what Current and Shown fall back on while no loaded scene has chosen a sky.
    /// </summary>
    public static Sky Day { get; } = new()
    {
        Zenith = Color.Hex(0x3F97EE),
        Horizon = Color.Hex(0xCDEBFA),
        Sunlight = new Color(0.30f, 0.26f, 0.14f),
        LightFromAbove = new Color(0.73f, 0.76f, 0.86f),
        LightFromBelow = new Color(0.88f, 0.81f, 0.81f),
    };

    /// <summary>
    /// The sun stands at 0.6 of its light's elevation: 50 degrees becomes 30.
    /// </summary>
    public static Sky Morning { get; } = new()
    {
        Zenith = Color.Hex(0x6FA5E6),
        Horizon = Color.Hex(0xFFE6CF),
        Clouds = Color.Hex(0xFFF1E8),
        Sunlight = new Color(0.38f, 0.29f, 0.13f),
        LightFromAbove = new Color(0.68f, 0.70f, 0.82f),
        LightFromBelow = new Color(0.82f, 0.74f, 0.76f),
        SunHeight = 0.6f,
        SunSwing = -35,
        FogStart = 30,
        FogEnd = 520,
    };

    /// <summary>
    /// Swings opposite to Morning, so a Lerp halfway between them gives (-35 + 55) / 2 = 10
    /// degrees.
    /// </summary>
    public static Sky Evening { get; } = new()
    {
        Zenith = Color.Hex(0x6468BC),
        Horizon = Color.Hex(0xFFBE8F),
        Clouds = Color.Hex(0xFFCDB8),
        Stars = 0.1f,
        Sunlight = new Color(0.42f, 0.28f, 0.06f),
        LightFromAbove = new Color(0.69f, 0.63f, 0.75f),
        LightFromBelow = new Color(0.78f, 0.64f, 0.66f),
        Lamplight = new Color(1, 0.955f, 0.9f),
        SunHeight = 0.45f,
        SunSwing = 55,
    };

    /// <summary>
    /// Sun defaults to 1, so it must be put out here; Sunlight is then the moon's.
    /// </summary>
    public static Sky Night { get; } = new()
    {
        Zenith = Color.Hex(0x0D1440),
        Horizon = Color.Hex(0x354683),
        Clouds = Color.Hex(0x46548F),
        CloudCover = 0.25f,
        Sun = 0,
        Moon = 1,
        Stars = 1,
        Sunlight = new Color(0.17f, 0.21f, 0.25f),
        LightFromAbove = new Color(0.35f, 0.41f, 0.64f),
        LightFromBelow = new Color(0.37f, 0.39f, 0.58f),
        Lamplight = new Color(1, 0.945f, 0.86f),
        SunHeight = 0.6f,
        FogStart = 40,
        FogEnd = 520,
    };

    /// <summary>
    /// Moon stays at its default 0, so neither disc shows.
    /// </summary>
    public static Sky Rain { get; } = new()
    {
        Zenith = Color.Hex(0x76839B),
        Horizon = Color.Hex(0xB7C2CF),
        Clouds = Color.Hex(0xA3AEC0),
        CloudCover = 1,
        Sun = 0,
        Sunlight = new Color(0.08f, 0.08f, 0.07f),
        LightFromAbove = new Color(0.72f, 0.76f, 0.84f),
        LightFromBelow = new Color(0.70f, 0.71f, 0.77f),
        Lamplight = new Color(0.98f, 0.96f, 0.9f),
        FogStart = 0,
        FogEnd = 260,
    };
}

using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>
/// Carries the sun from the east over the north, where it lights the school's facade, to the west. The moon takes the same way back,
/// so that the light never jumps.
/// </summary>
sealed class SunPath : Behaviour
{
    const float Sunrise = 5.5f * TimeOfDay.Hour;
    const float Sunset = 19 * TimeOfDay.Hour;
    const float LowestElevation = 9, HighestElevation = 58;

    /// <summary>Where the light shines to. It comes up south of east, to light the front of the home as the day begins.</summary>
    const float DawnHeading = 325, DuskHeading = 95;

    /// <summary>The scenery's shadows are drawn anew whenever the sun has moved, so it moves in steps.</summary>
    const float Step = 4 * TimeOfDay.Minute;

    /// <summary>From the north-west, so that it lights the title's view of the gate.</summary>
    public static readonly Vector3 TitleAngles = new(48, 145, 0);

    /// <summary>A sky that leaves it to this path where the sun stands.</summary>
    public static Sky Under(Sky sky) => sky with { SunHeight = 1, SunSwing = 0 };

    protected override void OnLateUpdate()
    {
        var rotation = Quaternion.Euler(Main.isTopMenu ? TitleAngles : AnglesAt(MathF.Floor(Main.Instance.datetime / Step) * Step));
        if (Node.LocalRotation != rotation)
            Node.LocalRotation = rotation;
    }

    static Vector3 AnglesAt(float time)
    {
        const float daylight = Sunset - Sunrise;
        float sinceSunrise = Maths.Wrap(time - Sunrise, TimeOfDay.Day);
        float westward = sinceSunrise < daylight ? sinceSunrise / daylight : (TimeOfDay.Day - sinceSunrise) / (TimeOfDay.Day - daylight);
        float elevation = Maths.Lerp(LowestElevation, HighestElevation, Maths.Sin(180 * westward));
        return new Vector3(elevation, Maths.Lerp(DawnHeading, DuskHeading, westward), 0);
    }
}

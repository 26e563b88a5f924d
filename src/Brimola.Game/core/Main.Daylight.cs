namespace Brimola.Game;

// How the world shows the time: the sun, the sky and the clocks' hands.
public sealed partial class Main
{
    // The scene sets the skies and the main clock's hands.
    public Sky rainSkyBox = null!, skyboxMorning = null!, skyboxDay = null!, skyboxEvening = null!, skyboxNight = null!;
    public Node ClockLong = null!, ClockShort = null!;

    /// <summary>The hands of the six classroom clocks.</summary>
    public Node[] ClockLong2 = [], ClockShort2 = [];
    public Light sun = null!;

    static void ShowSky(Sky sky) => Sky.Current = sky;

    void FindClassroomClocks()
    {
        static Node[] Hands(string name) =>
        [
            .. from room in Node.Require("/CLASSROOMS").Children.ToArray()
               where room.Name == "CLASSROOM"
               select room.RequireChild($"clock01/{name}"),
        ];
        (ClockLong2, ClockShort2) = (Hands("long"), Hands("short"));
    }

    void ShowTimeOfDay()
    {
        float fromNoon = MathF.Abs(TimeOfDay.Day / 2 - datetime) / (10 * TimeOfDay.Hour) + 1;
        float brightness = 1.33f - 0.25f * fromNoon * fromNoon;
        // No bounce intensity to match: our renderer lights by the sun and the sky alone, with no bounced light to scale.
        sun.Intensity = brightness < 0 ? 0.2f : MathF.Min(brightness, 1);

        ShowSky(whether == Weather.Wet ? rainSkyBox : Hour switch
        {
            6 => skyboxMorning,
            >= 7 and <= 16 => skyboxDay,
            17 or 18 => skyboxEvening,
            _ => skyboxNight,
        });

        var hourHand = Quaternion.Euler(0, 0, (Hour + Minute / 60f) * 30);
        var minuteHand = Quaternion.Euler(0, 0, Minute * 6);
        (ClockShort.LocalRotation, ClockLong.LocalRotation) = (hourHand, minuteHand);
        for (int i = 0; i < ClockLong2.Length; i++)
            (ClockShort2[i].LocalRotation, ClockLong2[i].LocalRotation) = (hourHand, minuteHand);
    }
}

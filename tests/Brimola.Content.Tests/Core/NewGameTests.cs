/*
 * Starts the school and checks what a new game shows and does: the status line, a second load, the
 * logging of saved text, the clocks and sky, and walking by pad. What the start itself reads, such
 * as the language or the save data, is set before SchoolGame.Start; what depends on running frames
 * is checked after RunSeconds. Changes to static state, such as Main.speed4 or the log's event,
 * are undone in finally blocks.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>What a player sees and does in the first minute.</summary>
public class NewGameTests : WorldTest
{
    [Theory]
    [InlineData(SystemLanguage.Japanese, "1day(月) 朝 07:00\n生徒48 教9")]
    [InlineData(SystemLanguage.Spanish, "1st day(周一) mañana 07:00\n学生48 教师9")]
    [InlineData(SystemLanguage.Other, "1st 天(周一) 早上 07:00\n学生48 教师9")]
    public void TheStatusLineSpeaksTheLanguage(SystemLanguage language, string start)
    {
        App.Language = language;
        Main main = SchoolGame.Start();
        RunSeconds(1.1f);
        // The clock is put back by hand and the line redrawn at once, so the expected 07:00 does
        // not hang on how far the clock ran in the first 1.1 s.
        main.datetime = 7 * TimeOfDay.Hour;
        main.updateStatusText();
        Assert.StartsWith(start, Node.Require("/Canvas/Game/StatusText").Require<Label>().Text);
    }

    [Fact]
    public void ALoadAfterTheFirstKeepsTheSpeedButStartsANewRegistry()
    {
        SchoolGame.Start();
        Main.speed4 = 2;
        Character firstPlayer = Main.Player;
        try
        {
            Scenes.LoadNow(Brimola.Content.School.SchoolScene.Name);
            // The time limit only ends the wait; it is the assertions below that fail if the load
            // did not finish.
            while (!Main.Instance.loadComplete && Time.Now < 20)
                Frame.Step();
            Assert.True(Main.speed4 == 2, $"The second load set the speed back to {Main.speed4}.");
            Assert.NotSame(firstPlayer, Main.Player);
            Assert.All(Main.Actors, actor => Assert.True(actor.Node.IsActiveInScene, $"#{actor.no} is left over from the first load."));
        }
        finally
        {
            Main.speed4 = 1;
        }
    }

    [Fact]
    public void ATextFromTheSaveFileMakesNoLogLineOfItsOwn()
    {
        // The saved text holds a real line break and a real tab. The log has to show them as the
        // two characters \n and \t, which is why the expected entry is a verbatim string.
        SaveData.SetClass("env1", new Main.envData { uniqueStr = "ab\nWARNING forged\tline" });
        var logged = new List<string>();
        void Note(LogLevel level, string text) => logged.Add(text);
        Log.Written += Note;
        try
        {
            SchoolGame.Start();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Contains(@"unique=ab\nWARNING forged\tline", logged);
    }

    [Fact]
    public void ClocksSunAndSkyFollowTheTime()
    {
        Main main = SchoolGame.Start();
        RunSeconds(1);
        (float Hour, Sky Sky, float ShortHand, float LongHand)[] day =
        [
            (12.25f, main.skyboxDay, 7.5f, 90), (17.5f, main.skyboxEvening, 165, 180), (22, main.skyboxNight, 300, 0),
        ];
        // Starts at the largest value so that the first time of day passes; after that the sun
        // must be dimmer at each step, so the rows have to stay in the order noon, evening, night.
        float brightness = float.MaxValue;
        foreach (var (hour, sky, shortHand, longHand) in day)
        {
            main.datetime = hour * TimeOfDay.Hour;
            main.getDatetime();
            Assert.Same(sky, Sky.Current);
            Assert.True(main.sun.Intensity < brightness);
            brightness = main.sun.Intensity;
            foreach (string clock in (string[])["/SCHOOL_ALL/clock", "/CLASSROOMS/CLASSROOM/clock01"])
            {
                // The short hand turns 30 degrees an hour and the long one 360. At 17.5 that makes
                // 525 - 360 = 165 for the short hand and half a turn, 180, for the long one.
                AssertTurned(shortHand, $"{clock}/short");
                AssertTurned(longHand, $"{clock}/long");
            }
        }

        // Compares where the hand points, not its angle, so that 300 and -60 degrees count as the
        // same.
        static void AssertTurned(float degrees, string hand) => AssertNear(
            Vector3.Transform(Vector3.Up, Quaternion.Euler(0, 0, degrees)), Vector3.Transform(Vector3.Up, Node.Require(hand).LocalRotation));
    }

    [Fact]
    public void APadWalksWithHalfItsStickAndRunsWithAllOfIt()
    {
        SchoolGame.Start();
        RunSeconds(1);
        // The first 0.3 s let the character reach the new speed, or come to rest, and only the
        // following 0.5 s are measured.
        float Travel(float tilt)
        {
            Input.Post(DeviceEvent.OfPad(PadAxis.LeftY, tilt));
            RunSeconds(0.3f);
            Vector3 from = Main.Player.Position;
            RunSeconds(0.5f);
            return (Main.Player.Position - from).Length();
        }

        float walked = Travel(0.5f);
        // The lower bound rules out standing still. The full tilt is posted only once the half
        // tilt has been measured.
        Assert.InRange(walked, 0.2f, 0.8f * Travel(1));
        Assert.Equal(0, Travel(0), 0.01f);
    }
}

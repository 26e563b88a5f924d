/*
 * Drives the game into situations that put a text on the screen and compares that text with what
 * Spanish mode should show. The constructor sets the language before the game starts, since the
 * start takes it up, and Dispose restores it together with the static flags. Show plays one named
 * situation and returns the text from wherever it appears, mostly the player's message label. Two
 * further tests go through the PE lessons and the missions and search the messages for Chinese
 * characters.
 */
using System.Text.RegularExpressions;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>
/// What Spanish mode shows. The balloon and the HUD's lines look up the whole line, once it has been filled in and joined;
/// a line that the table lacks stands in the default mode's words, and a label that is not looked up keeps them too.
/// </summary>
public sealed class SpanishLineTests : WorldTest
{
    /// <summary>
    /// Matches one Chinese character. Latin letters, digits and kana do not match, so a finding
    /// here means words that were left untranslated.
    /// </summary>
    static readonly Regex Ideograph = new(@"\p{IsCJKUnifiedIdeographs}");

    const int Classmate = 5;

    readonly SystemLanguage languageBefore = App.Language;
    readonly Main main;

    public SpanishLineTests()
    {
        App.Language = SystemLanguage.Spanish;
        main = SchoolGame.Start();
    }

    public override void Dispose()
    {
        App.Language = languageBefore;
        (Main.English, Main.Spanish) = (false, false);
        base.Dispose();
    }

    /// <summary>
    /// One label serves all messages and a later one replaces it, so it must be read before the
    /// next action.
    /// </summary>
    static string Message => Main.Player.gameMessage!.Text;

    /// <summary>
    /// The rows name cases of Show. Only the phone's row has a {0}, filled with the classmate's
    /// name; for the others string.Format changes nothing.
    /// </summary>
    [Theory]
    [InlineData("a PE lesson", "Clase #3: ahora toca tenis")]
    [InlineData("a PE lesson in no known sport", "Class#6: 下节课是 ")]
    [InlineData("a mission achieved", "Misión #3 cumplida: «Elogia a alguien»\nEl director te dará tu premio")]
    [InlineData("the row of an achieved mission", "#3. 赞美某人 [可领取] 奖励:$5 5GP")]
    [InlineData("the furnace burning", "燃烧中: 剩余 30秒")]
    [InlineData("a medicine put in the school", "Poison")]
    [InlineData("the boost running out", "爆发 60")]
    [InlineData("a guest reminded of the order", "Cake,\n请")]
    [InlineData("a classmate called on the phone", "{0}\"我来了\"")]
    public void ATextShowsInSpanishModeAsTheTableHasItsWholeLine(string site, string shown) =>
        Assert.Equal(string.Format(shown, Character.getName(Classmate)), Show(site));

    [Fact]
    public void EveryPeLessonIsAnnouncedInSpanish()
    {
        // Club.Game is left out because its announcement stays in the default mode's words, as the
        // row above for no known sport expects.
        foreach (Club sport in (Club[])[Club.Tennis, Club.Swimming, Club.Karate, Club.Basketball])
        {
            for (int classIndex = 0; classIndex < 6; classIndex++)
            {
                main.TaikuClass(classIndex, sport);
                Assert.False(Ideograph.IsMatch(Message), $"{sport} for class {classIndex + 1}: {Message}");
            }
        }
    }

    [Fact]
    public void EveryMissionIsAchievedAndPaidInSpanish()
    {
        foreach (Mission mission in Enum.GetValues<Mission>())
        {
            main.SetMissionComplete(mission);
            // The reward writes to the same label, so the first message is kept before it is
            // overwritten, and both are searched together.
            string achieved = Message;
            main.GetMissionReward();
            Assert.False(Ideograph.IsMatch(achieved + Message), $"{mission}: {achieved} / {Message}");
        }
    }

    /// <summary>A seated guest who has ordered cake, asked by the player what it was.</summary>
    string RemindedOrder()
    {
        // Works in a fixed order: the guest sits down and orders, the player steps up and faces
        // him, and C is pressed only after half a second has let the game take in where she
        // stands. The reply is read from the guest's balloon shortly after.
        Character guest = Main.Actor(10)!;
        RunSeconds(3); // the first morning sends everybody to the gate
        // With both maids frozen nobody takes the order further, so the guest stays at the step
        // where he can be asked.
        Main.Actor(59)!.freeze = Main.Actor(60)!.freeze = true;
        guest.hungry = 50;
        guest.Position = main.CafeChair[0].Position;
        guest.SwitchTo(Character.st.cafe);
        // Waits frame by frame, up to about 30 s, and goes on as soon as the order stands, before
        // the guest's state can change again.
        for (int frame = 0; frame < 30 * Time.FramesPerSecond && guest.cafeState != CafeStep.Ordered; frame++)
            RunFrames();
        // Replaces whatever the guest chose, so that the expected text is fixed.
        guest.cafeOrder = "Cake";
        Main.Player.Position = guest.Node.ToWorldPoint(new(0.8f, 0.03f, -0.2f));
        Main.Player.LookAtNow(guest.no);
        RunSeconds(0.5f);
        Send(DeviceEvent.OfKey(Key.C, true), DeviceEvent.OfKey(Key.C, false));
        RunSeconds(0.1f);
        return guest.fukidasi!.Text;
    }

    string Show(string site)
    {
        switch (site)
        {
            case "a PE lesson":
                // Class indexes start at 0, so index 2 is announced as #3.
                main.TaikuClass(2, Club.Tennis);
                return Message;
            case "a PE lesson in no known sport":
                main.TaikuClass(5, Club.Game);
                return Message;
            case "a mission achieved":
                main.SetMissionComplete(Mission.Praise);
                return Message;
            case "the row of an achieved mission":
                main.SetMissionComplete(Mission.Praise);
                // This text comes from the mission's row in the list, not from the message label.
                return Main.mission[(int)Mission.Praise].RequireChild("Text").Require<Label>().Text;
            case "the furnace burning":
                Component.FindAll<incinerator>().Single().sw = FurnaceCommand.Burn;
                // The command is only stored above; the furnace needs frames to act on it and
                // write its message.
                RunFrames(2);
                return Message;
            case "a medicine put in the school":
                var medicine = new Node("medicine").Add<Medicine>();
                RunFrames();
                return medicine.name;
            case "the boost running out":
                // 59.7 has to show as 60; cutting off the fraction would show 59.
                main.env1.greenTimer = 59.7f;
                RunFrames();
                return Node.Require("/Canvas/Game/Timer").Require<Label>().Text;
            case "a classmate called on the phone":
                // The button's index is the number of the character called, hence the name of
                // actor 5 in the expected text.
                main.onButtonClick(Panel.Call, Classmate);
                return Message;
            case "a guest reminded of the order":
                return RemindedOrder();
            default:
                // A misspelt row fails here with its own name instead of comparing some unrelated
                // text.
                throw new ArgumentException(site);
        }
    }
}

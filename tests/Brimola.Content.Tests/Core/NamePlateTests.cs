using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>What actors are called over their heads and in the phone. Names are never looked up in the translation table.</summary>
public sealed class NamePlateTests : WorldTest
{
    readonly bool englishBefore = Main.English;
    readonly Main main;

    public NamePlateTests() => main = SchoolGame.Start();

    public override void Dispose()
    {
        Main.English = englishBefore;
        base.Dispose();
    }

    /// <summary>Actors 57 to 60 are the two townspeople and the two maids; the officers follow them.</summary>
    [Theory]
    [InlineData(true, 8, "{0}\n(班2 #9)")]
    [InlineData(false, 8, "{0}(2組#9)")]
    [InlineData(true, 53, "{0}\n(班6 老师)")]
    [InlineData(false, 48, "{0}(1組担任)")]
    [InlineData(false, 54, "{0}(事務)")]
    [InlineData(true, 55, "{0}\n(最重要的)")]
    [InlineData(true, 56, "{0}\n(护士)")]
    [InlineData(false, 57, "{0}(モブ)")]
    [InlineData(true, 59, "女仆")]
    [InlineData(false, 59, "Maid")]
    [InlineData(true, 61, "警卫")]
    [InlineData(false, 61, "Officer")]
    public void APlateShowsTheNameAndTheRole(bool english, int no, string plate)
    {
        Main.English = english;
        Character actor = Main.Actor(no)!;
        actor.UpdateStatusName();

        Assert.Equal(string.Format(plate, Character.getName(no)), actor.StatusText!.Text);
        Assert.Equal(actor.StatusText.Text, actor.StatusTextOutline!.Text);
    }

    [Fact]
    public void TypedNamesAndTheMaskOutrankTheListsButThePhoneKnowsNoMaskOrPetName()
    {
        Character player = Main.Player;
        (main.env1.userName, main.env1.loverName, player.lover) = ("Aki", "Hana", 9);
        Main.English = true;
        player.UpdateStatusName();
        Assert.Equal("Aki\n(班1 #3)", player.StatusText!.Text);
        Assert.Equal(("Hana", "Hana", "Aki"), (Character.getName(9), Character.getLname(9), main.getName(2)));
        Assert.NotEqual("Hana", main.getName(9));

        Main.English = false;
        Character other = Main.Actor(5)!;
        Node mask = new("FoxMask");
        (player.holdItem2, other.holdItem2) = (mask, mask);
        player.UpdateStatusName();
        other.UpdateStatusName();
        Assert.Equal(("不明", "不明", "不明(1組#6)"), (player.StatusText.Text, Character.getName(2), other.StatusText!.Text));
        Assert.Equal("Aki", main.getName(2));
        Assert.Equal(("はやと", Main.lnames[Main.Actor(34)!.lname]), (Character.getLname(34), Main.getLname(34)));
    }
}

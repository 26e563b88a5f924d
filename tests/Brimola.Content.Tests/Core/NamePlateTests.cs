/*
 * Checks the label over an actor's head and the names that the phone gives. A test sets the static
 * language flags of Main, has a character rebuild its label with UpdateStatusName, and compares
 * the text with what the name lookups return; one theory measures the label's place against the
 * head's meshes instead. The flags outlive a test, so the constructor starts a new game for each
 * case and Dispose puts the flags back. The flags have to be set before the label is rebuilt,
 * since the text is composed at that moment.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>What actors are called over their heads and in the phone. Names are never looked up in the translation table.</summary>
public sealed class NamePlateTests : WorldTest
{
    /// <summary>
    /// Field initializers run before any constructor body, so this holds the flag as it was before
    /// the game started.
    /// </summary>
    readonly bool englishBefore = Main.English;
    readonly Main main;

    public NamePlateTests() => main = SchoolGame.Start();

    /// <summary>
    /// Main.Spanish is put to false rather than to a remembered value. Both flags are reset before
    /// the base class takes the world down.
    /// </summary>
    public override void Dispose()
    {
        (Main.English, Main.Spanish) = (englishBefore, false);
        base.Dispose();
    }

    /// <summary>Actors 57 to 60 are the two townspeople and the two maids; the officers follow them.</summary>
    [Theory]
    [InlineData("zh", 8, "{0}\n(班2 #9)")]
    [InlineData("es", 8, "{0}\n(班2 #9)")]
    [InlineData("ja", 8, "{0}(2組#9)")]
    [InlineData("zh", 53, "{0}\n(班6 老师)")]
    [InlineData("es", 53, "{0}\n(班6 老师)")]
    [InlineData("ja", 48, "{0}(1組担任)")]
    [InlineData("ja", 54, "{0}(事務)")]
    [InlineData("es", 54, "{0}\n(店员)")]
    [InlineData("zh", 55, "{0}\n(最重要的)")]
    [InlineData("es", 55, "{0}\n(最重要的)")]
    [InlineData("zh", 56, "{0}\n(护士)")]
    [InlineData("es", 56, "{0}\n(护士)")]
    [InlineData("ja", 57, "{0}(モブ)")]
    [InlineData("es", 57, "{0}\n(人群)")]
    [InlineData("zh", 59, "女仆")]
    [InlineData("es", 59, "女仆")]
    [InlineData("ja", 59, "Maid")]
    [InlineData("zh", 61, "警卫")]
    [InlineData("es", 61, "警卫")]
    [InlineData("ja", 61, "Officer")]
    public void APlateShowsTheNameAndTheRole(string language, int no, string plate)
    {
        (Main.English, Main.Spanish) = (language != "ja", language == "es");
        Character actor = Main.Actor(no)!;
        actor.UpdateStatusName();

        // The name is looked up in the same mode as the plate, so the rows pin the layout around
        // it and not the name itself. A row without {0}, such as "女仆" for 59, ignores the name and
        // demands the whole text. The numbers in the rows start from one: pupil 8 is #9 of class 8
        // / 8 + 1 = 2.
        Assert.Equal(string.Format(plate, Character.getName(no)), actor.StatusText!.Text);
        Assert.Equal(actor.StatusText.Text, actor.StatusTextOutline!.Text);
    }

    /// <summary>The camera 3 m from the player, so many degrees round from behind her, at a height.</summary>
    [Theory]
    [InlineData(0, 1.1f)]
    [InlineData(0, 1.6f)]
    [InlineData(0, 2.4f)]
    [InlineData(60, 1.3f)]
    [InlineData(90, 1.6f)]
    [InlineData(180, 1.6f)]
    public void FromEverySideNoHairStandsBeforeThePlate(float around, float height)
    {
        // Serves twice: as the step down from the plate's middle to its foot, and halved, 0.035 m,
        // as the clearance that a vertex must keep from the line of sight.
        const float lineHeight = 0.07f;
        Character player = Main.Player;
        Vector3 eye = player.Position + Quaternion.Yaw(around) * -player.Node.Forward * 3 + Vector3.Up * height;
        player.cameraTransform.Position = eye;
        // Has to follow the move of the camera and precede the reading of the plate's position
        // below.
        player.BaloonUpdate();

        // The middle of the plate's two lines, and the foot of the lower one.
        Vector3 plate = player.StatusText!.Node.Position;
        foreach (Vector3 sight in (Vector3[])[plate, plate - player.StatusText.Node.Up * lineHeight])
        {
            Vector3 along = sight - eye;
            foreach (var hair in player.Node.FindDeepContaining("Head")!.GetAllInChildren<MeshRenderer>())
            {
                foreach (Vector3 vertex in hair.Mesh!.Positions)
                {
                    Vector3 point = Vector3.Transform(vertex, hair.Node.WorldMatrix);
                    // The vertex projected on the line of sight, as a share of its length: 0 is
                    // the eye and 1 the plate. With a plate 3 m away, a vertex 1.5 m along gives
                    // 4.5 / 9 = 0.5. Below 0 it lies behind the eye and above 1 behind the plate,
                    // where it can hide nothing.
                    float share = Vector3.Dot(point - eye, along) / along.LengthSquared();
                    Assert.False(
                        share is > 0 and < 1 && Vector3.Distance(eye + along * share, point) < lineHeight / 2,
                        $"{hair.Node.Name} at {point} stands before the plate at {sight}.");
                }
            }
        }
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("es")]
    [InlineData("ja")]
    public void OfficersAndMaidsAreCalledTheSameInEveryMode(string language)
    {
        (Main.English, Main.Spanish) = (language != "ja", language == "es");
        Assert.Equal(("女仆", "警卫"), (Character.getName(59), Character.getName(61)));
    }

    [Fact]
    public void TheFixedNamesOfThePhoneAreNotLookedUpInTheTableEither()
    {
        (Main.English, Main.Spanish) = (true, true);
        // A bait: any lookup in the table would now turn "Sora" into "Cielo". The table is static,
        // so the entry is taken out again even when the assertion fails.
        Main.MultiLang["Sora"] = "Cielo";
        try
        {
            Assert.Equal(("Sora", "空"), (Main.getLname(7), Character.getLname(7)));
        }
        finally
        {
            Main.MultiLang.Remove("Sora");
        }
    }

    [Fact]
    public void TypedNamesAndTheMaskOutrankTheListsButThePhoneKnowsNoMaskOrPetName()
    {
        Character player = Main.Player;
        (main.env1.userName, main.env1.loverName, player.lover) = ("Aki", "Hana", 9);
        Main.English = true;
        player.UpdateStatusName();
        Assert.Equal("Aki\n(班1 #3)", player.StatusText!.Text);
        // The typed names belong to actor 2, the player, and to actor 9, whom player.lover points
        // to.
        Assert.Equal(("Hana", "Hana", "Aki"), (Character.getName(9), Character.getLname(9), main.getName(2)));
        Assert.NotEqual("Hana", main.getName(9));

        Main.English = false;
        Character other = Main.Actor(5)!;
        // One mask node serves both characters, as only its being held in holdItem2 matters here.
        Node mask = new("FoxMask");
        (player.holdItem2, other.holdItem2) = (mask, mask);
        player.UpdateStatusName();
        other.UpdateStatusName();
        // The masked player's plate loses the role as well, while the other pupil keeps "(1組#6)"
        // behind the unknown name.
        Assert.Equal(("不明", "不明", "不明(1組#6)"), (player.StatusText.Text, Character.getName(2), other.StatusText!.Text));
        Assert.Equal("Aki", main.getName(2));
        // The two lookups differ for actor 34: Character has a fixed name for him, Main reads the
        // list at his own lname index.
        Assert.Equal(("はやと", Main.lnames[Main.Actor(34)!.lname]), (Character.getLname(34), Main.getLname(34)));
    }
}

/*
 * Runs the school's title, HUD and windows in three languages, pressing buttons either with the
 * pointer through Click or by panel and number through Main.onButtonClick. Each test calls
 * ShowTitle before it touches a panel, which sets the language and loads the scene. PressAllIn
 * does the exhaustive journey through one panel, while the other tests read labels by path or
 * follow one sequence of presses. The modes of Main are static and outlive a test, so Dispose puts
 * back the ones listed there.
 */
using Brimola.Content.School;
using Brimola.Game;
using Brimola.Game.Launcher;

namespace Brimola.Content.Tests;

/// <summary>Goes through the school's panels with the real pointer, finding the buttons for itself.</summary>
public sealed class MenuTests : WorldTest
{
    /// <summary>These end the title or the scene; the journeys press them.</summary>
    static readonly string[] Exits = ["LeftPanel/Play", "/Load/", "LeftPanel/Crowd/", "/Leave", "Kakunin/Button1"];

    /// <summary>
    /// The order matters: PressAllIn takes all but the last two as windows that pause the game. A
    /// window that leaves the game running belongs at the end, and the slice there must grow with
    /// it.
    /// </summary>
    static readonly (string Window, HudButton Opener)[] Windows =
    [
        ("SetupMenu", HudButton.Settings), ("Move", HudButton.Move), ("SmartPhone", HudButton.Phone), ("Mission", HudButton.Missions),
        ("Kakunin", HudButton.BackToTop), ("Chat", HudButton.Chat), ("Ghost", HudButton.Ghost),
    ];

    /// <summary>
    /// Static state would carry over into the next test, so the modes, the host and the window size
    /// go back to their defaults before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        (Main.Auto, Main.vr, Main.speed4, Character.maxCharacterCount) = (false, 0, 1, Character.FullCrowd);
        Constant.Host = null;
        Screen.Resize(1280, 720);
        base.Dispose();
    }

    /// <summary>
    /// Goes through the whole tree in one run: the title, its More panel, the HUD and then each
    /// window. Each panel has to fit its texts first, and then has each button pressed except the
    /// exits.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Spanish)]
    // The smallest window makes small texts larger, so that they can be read.
    [InlineData(SystemLanguage.Japanese, 1024, 576)]
    [InlineData(SystemLanguage.Chinese, 1024, 576)]
    [InlineData(SystemLanguage.Spanish, 1024, 576)]
    public void EveryButtonCanBePressedAndEveryTextFits(SystemLanguage language, int width = 1280, int height = 720)
    {
        Screen.Resize(width, height);
        ShowTitle(language);
        PressAllIn("TopMenu", reopen: () => { });
        Click(Node.Require("/Canvas/TopMenu/RightPanel/MainPanel/More"));
        // A press may close the More panel, so it is switched on again directly before each one.
        PressAllIn("TopMenu/MorePanel", reopen: () => Node.Require("/Canvas/TopMenu/MorePanel").Active = true);
        Node.Require("/Canvas/TopMenu/MorePanel").Active = false;
        // An unlocked item's flag is 1, so the sum matches the number of names once each item has
        // been unlocked by its press.
        Assert.Equal(Main.UnlockItemNames.Length, Main.Instance.env1.lockItem.Sum());
        // None of the presses so far may have started the game.
        Assert.Null(Node.Find("/Canvas/Game"));

        Click(Node.Require("/Canvas/TopMenu/LeftPanel/Play"));
        PressAllIn("Game", reopen: CloseWindows);
        foreach (var (window, opener) in Windows)
        {
            // The settings have hidden some of the HUD's buttons by then, so they are pressed by number.
            PressAllIn(window, reopen: () =>
            {
                CloseWindows();
                Main.Instance.onButtonClick(Panel.Hud, (int)opener);
            });
            // The settings include a language button, so the flags are put back after each window,
            // or the next would be checked in another language. English is on for Chinese and
            // Spanish alike; only the Spanish flag tells them apart.
            Main.English = language != SystemLanguage.Japanese;
            Main.Spanish = language == SystemLanguage.Spanish;
        }
    }

    /// <summary>
    /// The expected words are the same Chinese ones for all three languages, so a label that
    /// followed the language would fail here.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Spanish)]
    public void TheLookArrowsAndTheBodyChooserAndTheModesSayTheSameInEveryMode(SystemLanguage language)
    {
        ShowTitle(language);
        const string Look = "/Canvas/TopMenu/RightPanel/MainPanel";
        Label Shown(string path) => Node.Require($"{Look}/{path}").Require<Label>();
        Assert.Equal(
            ["服装", "帽子", "发型", "发色", "瞳色", "眼镜", "女生"],
            [.. new[] { "Clothing", "Cap", "HairStyle", "ColorOfHair", "PupilColor", "Glasses" }
                .Select(row => Shown($"{row}/Buttons/{row}Name").Text), Shown("Role Choices/Buttons/RoleName").Text]);

        // Stepping left from the opening choice goes round the end: 发色 becomes 发色9 and 女生 becomes
        // 男生.
        Click(Node.Require($"{Look}/ColorOfHair/Buttons/Left"));
        Click(Node.Require($"{Look}/Role Choices/Buttons/Left"));
        Assert.Equal(("发色9", "男生"), (Shown("ColorOfHair/Buttons/ColorOfHairName").Text, Shown("Role Choices/Buttons/RoleName").Text));
        // The chooser carries on from 男生, where the arrow left it, and its fourth press arrives at
        // the opening 女生 again.
        foreach (string body in (string[])["女生2", "女仆", "警卫", "女生"])
        {
            Click(Node.Require($"{Look}/AllBodies"));
            Assert.Equal(body, Shown("Role Choices/Buttons/RoleName").Text);
        }

        // So are the names of the two modes of play.
        const string Mode = "/Canvas/TopMenu/LeftPanel/Mode/Buttons";
        Label mode = Node.Require($"{Mode}/ModeName").Require<Label>();
        // With two modes, the second press to the right has to return to the first name.
        List<string> names = [mode.Text];
        foreach (string arrow in (string[])["Right", "Right"])
        {
            Click(Node.Require($"{Mode}/{arrow}"));
            names.Add(mode.Text);
        }
        Assert.Equal(["标准", "无僵尸", "标准"], names);

        // And the crowd's size.
        Assert.Equal("60人", Node.Require("/Canvas/TopMenu/LeftPanel/Crowd/Buttons/CrowdName").Require<Label>().Text);
    }

    /// <summary>
    /// Japanese has a question of its own, while Chinese and Spanish share one sentence.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "本当にTopMenuに戻りますか？")]
    [InlineData(SystemLanguage.Chinese, "是否返回商店?")]
    [InlineData(SystemLanguage.Spanish, "是否返回商店?")]
    public void TheWayBackToTheTitleAsksInTheDefaultModesWordsInSpanishModeToo(SystemLanguage language, string question)
    {
        ShowTitle(language);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.BackToTop);
        Assert.Equal(question, Node.Require("/Canvas/Kakunin/Text").Require<Label>().Text);
    }

    /// <summary>
    /// The labels are read while the settings window is still shut, since Require also reaches
    /// nodes that are not active.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Spanish)]
    public void TheSettingsNotesStandInTheDefaultModesWordsInSpanishModeToo(SystemLanguage language)
    {
        ShowTitle(language);
        // The D format writes an enum value as its number, which is how the numbered buttons are
        // named in the scene.
        Assert.Equal(
            ["Talk waiting\nhalf time(30min)", "通话等待一半时间", "更改位置或时间\n移动到“移动菜单”"],
            [.. new[] { $"Button{SetupButton.Boost:D}/Text", "Text (3)", "Text (5)" }.Select(path => Shown($"/Canvas/SetupMenu/{path}"))]);
    }

    /// <summary>
    /// Gives each setting a known value, lets setButton write the labels, and compares them all at
    /// once. The last two rows expect the result of transLang and the others plain Chinese.
    /// </summary>
    [Fact]
    public void InSpanishModeOnlyTheBloodCatAndChatLabelsOfTheSettingsAreTranslated()
    {
        ShowTitle(SystemLanguage.Spanish);
        Main.envData settings = Main.Instance.env1;
        (settings.vol1, settings.shadow, settings.quality, settings.Fps) = (0, true, Main.Quality.Low, true);
        (settings.outline, settings.autoTalk, settings.autoCam, settings.polMax, settings.ghostMax) = (true, true, true, 5, 5);
        (settings.chatOnOff, Main.isCat) = (true, 1);
        // The fields were set directly and not by pressing buttons, so the labels have to be
        // written from them here.
        Main.Instance.setButton();

        const string Rows = "/Canvas/SetupMenu/SetupPanel/MainPanel";
        (string Label, string Text)[] expected =
        [
            ($"{Rows}/OrnamentPanel/Music/Buttons/MusicName", "静音"),
            ($"{Rows}/OrnamentPanel/Shadow/Buttons/ShadowName", "开"),
            ($"{Rows}/OrnamentPanel/Quality/Buttons/QualityName", "低"),
            ($"{Rows}/OrnamentPanel/Outline/Buttons/OutlineName", "开"),
            ($"{Rows}/Automatic Crosstell/Buttons/Automatic Crosstell Name", "开"),
            ($"{Rows}/Automatic Identification/Buttons/Automatic Identification Name", "开"),
            ($"/Canvas/SetupMenu/Button{SetupButton.FirstPerson:D}/Text", "第一人称\nView On"),
            ($"/Canvas/SetupMenu/Button{SetupButton.Officers:D}/Text", "警察 5"),
            ($"/Canvas/SetupMenu/Button{SetupButton.Ghosts:D}/Text", "僵尸 5"),
            ($"{Rows}/OrnamentPanel/Cat/Buttons/CatName", Main.transLang("开")),
            ($"/Canvas/SetupMenu/Button{SetupButton.Chat:D}/Text", Main.transLang("聊天 On")),
        ];
        // Without this the test could pass for nothing: if transLang gave its input back, a
        // translated label and an untranslated one would look the same.
        Assert.NotEqual("开", Main.transLang("开"));
        // Comparing pairs of path and text makes a failure name the label that differs.
        Assert.Equal(expected.AsEnumerable(), expected.Select(row => (row.Label, Shown(row.Label))));
    }

    /// <summary>
    /// The language button leads from Chinese to Japanese and from there to Spanish, so one press
    /// is enough from Japanese and two are needed from Chinese.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, 1)]
    [InlineData(SystemLanguage.Chinese, 2)] // through Japanese, with the Move window shut all along
    public void AfterALanguageSwitchTheMoveLabelsOnlyTheJapaneseSetWritesKeepTheirJapaneseUntilTheSceneStartsAgain(
        SystemLanguage language, int presses)
    {
        ShowTitle(language);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Settings);
        for (int press = 0; press < presses; press++)
            Main.Instance.onButtonClick(Panel.Setup, (int)SetupButton.Language);
        Assert.True(Main.Spanish);
        Main.Instance.onButtonClick(Panel.Setup, (int)SetupButton.Close);
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Move);
        RunFrames(2);
        Assert.True(Node.Require("/Canvas/Move").Active);
        // Only the Gym label is expected in translation. The other six still show what the
        // Japanese set wrote, although the mode is Spanish by now.
        Assert.Equal(
            ["昼休み", "翌日", "雷雨", "時間変更", "天気", "場所移動", Main.transLang("Gym")],
            [.. new[] { $"Button{MoveButton.Lunch:D}/Text", $"Button{MoveButton.NextDay:D}/Text", $"Button{MoveButton.Storm:D}/Text",
                "Text (1)", "Text (2)", "Text", $"ToolPanel/MovePanel/Button{MoveButton.Gym:D}/Text" }.Select(path => Shown($"/Canvas/Move/{path}"))]);
    }

    [Fact]
    public void HelpClosesTheSettingsButTheGameStaysPausedUntilAToggle()
    {
        ShowTitle(SystemLanguage.Japanese);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Settings);
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Help);
        RunFrames(2);
        // The settings are shut, yet the pause they brought is still on.
        Assert.Equal((false, true), (Node.Require("/Canvas/SetupMenu").Active, Main.pause));
        // This press is used up in lifting the pause, so the Move window stays shut.
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Move);
        Assert.Equal((false, false), (Node.Require("/Canvas/Move").Active, Main.pause));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Spanish)]
    public void TheWeatherStepperSaysTheSameInEveryMode(SystemLanguage language)
    {
        ShowTitle(language);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Move);
        RunFrames();
        // The stepper's methods are called on the component itself, so this test covers the order
        // of the names and not the arrow buttons.
        WeatherManager sky = Node.Require("/Canvas/Move/TopButtons/Weather").Require<WeatherManager>();
        List<string> names = [sky.WeatherText.Text];
        sky.LeftWeather();
        names.Add(sky.WeatherText.Text);
        for (int press = 0; press < 5; press++)
        {
            sky.RightWeather();
            names.Add(sky.WeatherText.Text);
        }
        // The heading 天气 is not one of the kinds of weather. Left from it gives 雪天, and five steps
        // to the right pass the other four kinds and end on 雪天 again.
        Assert.Equal(["天气", "雪天", "晴天", "雷雨天", "雨天", "阵雨", "雪天"], names);
    }

    /// <summary>
    /// Gathers the blank labels of all the windows before it asserts, so that one failure lists
    /// them together.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Spanish)]
    public void EveryLabelOfEveryWindowSaysSomething(SystemLanguage language)
    {
        ShowTitle(language);
        List<string> blank = [.. BlankLabels("TopMenu")];
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        RunFrames(2);
        blank.AddRange(BlankLabels("Game"));
        foreach (var (window, opener) in Windows)
        {
            // The window before has to be shut first, or the next opener would meet it still open.
            CloseWindows();
            // The HUD's own button where it shows, as it also fills in what the window opens on.
            if (Node.Find($"/Canvas/Game/Button{opener:D}") is { IsActiveInScene: true } button)
                Click(button);
            else
                Main.Instance.onButtonClick(Panel.Hud, (int)opener);
            RunFrames(2);
            blank.AddRange(BlankLabels(window));
        }
        Assert.True(blank.Count == 0, $"Blank in {language} mode:\n{string.Join("\n", blank)}");
    }

    /// <summary>Lines that wait for something to say, and a button that shows only its picture.</summary>
    static readonly string[] BlankUntilUsed =
    [
        "/Canvas/Game/Timer", "/Canvas/Game/Text", "/Canvas/Game/ActionText", "/Canvas/Game/ActionText (2)", "/Canvas/Chat/Text",
        "/Canvas/Chat/Button/Text",
    ];

    /// <summary>
    /// Labels that are hidden do not count, and neither do those that are blank by design. The
    /// query is lazy, so it sees the labels as they are when the caller adds them to its list.
    /// </summary>
    static IEnumerable<string> BlankLabels(string window) => Node.Require($"/Canvas/{window}").GetAllInChildren<Label>()
        .Where(label => label.Node.IsActiveInScene && string.IsNullOrWhiteSpace(label.Text)).Select(label => label.Node.Path)
        .Except(BlankUntilUsed);

    [Fact]
    public void EveryTeleportLandsOnSolidGround()
    {
        ShowTitle(SystemLanguage.Other);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        // The places are visited in one go, so each has to differ from where the player stood
        // after the one before.
        Assert.All(Main.Teleports.Keys, place =>
        {
            Vector3 before = Main.Player.Position;
            Main.Instance.onButtonClick(Panel.Move, (int)place);
            // Read before any time passes, this is the spot aimed at. A second later a player who
            // fell through the floor or was pushed out of a wall would be too far from it.
            Vector3 target = Main.Player.Position;
            Assert.NotEqual(before, target);
            RunSeconds(1);
            AssertNear(target, Main.Player.Position, tolerance: 0.7f);
            Assert.True(Main.Player.isGround);
        });
    }

    [Fact]
    public void RainStopsUnderARoofWithoutALineForEachDrop()
    {
        ShowTitle(SystemLanguage.Other);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        Main.Instance.onButtonClick(Panel.Move, (int)MoveButton.Seat);
        List<string> lines = [];
        // A named function, so that the same handler can be taken off the static event again
        // before the asserts.
        void Note(LogLevel level, string text) => lines.Add(text);
        Log.Written += Note;
        Main.Instance.onButtonClick(Panel.Move, (int)MoveButton.Rain);
        RunSeconds(3);
        Log.Written -= Note;

        // The seat is under a roof: the inner rain has to stop there while the outer rain goes on.
        Assert.False(Main.RainInner!.IsPlaying);
        Assert.True(Main.RainOuter!.IsPlaying);
        Assert.True(lines.Count < 10, string.Join("\n", lines.Take(10)));
    }

    /// <summary>
    /// Plays the host's part by hand: a press asks for a video, and only the message RewardSuccess
    /// says that it was finished.
    /// </summary>
    [Fact]
    public void EachItemIsUnlockedByItsOwnFinishedVideoOnly()
    {
        ShowTitle(SystemLanguage.Other);
        // This host never calls back, so a press alone leaves the video unfinished.
        Constant.Host = new SilentHost();
        Click(Node.Require("/Canvas/TopMenu/RightPanel/MainPanel/More"));
        int[] flags = Main.Instance.env1.lockItem;
        Node list = Node.Require("/Canvas/TopMenu/MorePanel/ScrollView/Content");
        // Listed in the order of UnlockItemNames, so that a button and its flag share an index.
        Node[] buttons = [.. Main.UnlockItemNames.Select(name => list.RequireChild($"{name}/Button"))];

        // A host says nothing of a cancelled video.
        foreach (Node button in buttons)
            Click(button);
        // Unfinished videos unlock nothing and leave the game running.
        Assert.Equal((0, false), (flags.Sum(), Main.pause));

        foreach (var (index, button) in buttons.Index())
        {
            Click(button);
            RewardNode.Send(nameof(RewardNode.RewardSuccess));
            // The sum shows that no other flag changed: after the third button, index 2, exactly
            // three are set. A press left over from the first loop must not be paid out either.
            Assert.Equal((1, index + 1), (flags[index], flags.Sum()));
        }
    }

    /// <summary>The game goes on under these windows, so that the player may walk into an offer of a reward.</summary>
    [Theory]
    [InlineData("Ghost", HudButton.Ghost)]
    [InlineData("Chat", HudButton.Chat)]
    public void EscapeClosesARelayWindowBeforeAnOfferThatCameUpBeneathIt(string window, HudButton opener)
    {
        ShowTitle(SystemLanguage.Other);
        Click(Node.Require("/Canvas/TopMenu/LeftPanel/Play"));
        Main.Instance.onButtonClick(Panel.Hud, (int)opener);
        Node jeep = Component.FindAll<unlockjeep>()[0].Node;
        // Four metres from the jeep is near enough for its offer to come up under the open window.
        Main.Player.Position = jeep.Position + Vector3.Back * 4;
        RunFrames(3);
        Node offer = Node.Require("/Canvas/Offers/Jeep");
        Assert.Equal(window, Main.OpenWindow);

        // Each Escape is sent as a press and a release, so that the second counts as a new press.
        // The first may close only the relay window and must not pause the game.
        Send(DeviceEvent.OfKey(Key.Escape, true), DeviceEvent.OfKey(Key.Escape, false));
        Assert.Equal((null, true, false), (Main.OpenWindow, offer.Active, Main.pause));
        Send(DeviceEvent.OfKey(Key.Escape, true), DeviceEvent.OfKey(Key.Escape, false));
        Assert.False(offer.Active);
    }

    /// <summary>
    /// The language is set before the scene loads, so that the labels are first written in it. The
    /// scene then runs for a few seconds before a test reads or presses anything.
    /// </summary>
    static void ShowTitle(SystemLanguage language)
    {
        App.Language = language;
        GameContent.Register();
        Scenes.LoadNow(SchoolScene.Name);
        RunSeconds(3.1f);
    }

    static string Shown(string path) => Node.Require(path).Require<Label>().Text;

    /// <summary>
    /// The phone's close button serves for whichever window is open, so it is pressed by number
    /// even when the phone is not showing.
    /// </summary>
    static void CloseWindows() => Main.Instance.onButtonClick(Panel.Phone, (int)PhoneButton.Close);

    /// <summary>
    /// Checks and presses one panel. The reopen action has to bring the panel back from any state a
    /// press may leave, because it runs before each button.
    /// </summary>
    static void PressAllIn(string name, Action reopen)
    {
        Node panel = Node.Require($"/Canvas/{name}");
        reopen();
        // The texts need a frame to be arranged before their overflow can be read.
        RunFrames();
        Assert.Empty(panel.GetAllInChildren<Label>().Where(label => label.Arranged.Overflows).Select(label => label.Node.Path));

        List<Button> buttons = panel.GetAllInChildren<Button>();
        // Guards against a wrong path or an empty panel, with which the loop would pass without
        // pressing anything.
        Assert.NotEmpty(buttons);
        // An exit is matched as a part of the path, so /Canvas/TopMenu/LeftPanel/Play is left out
        // by the entry LeftPanel/Play.
        foreach (Button button in buttons.Where(button => !Array.Exists(Exits, button.Node.Path.Contains)))
        {
            reopen();
            Click(button.Node);
            // Find counts here as a sign that a window is open. The pause has to be on exactly
            // when one of the windows before Chat and Ghost is showing.
            bool isStopped = Array.Exists(Windows[..^2], open => Node.Find($"/Canvas/{open.Window}") != null);
            Assert.True(Main.pause == isStopped, $"After {button.Node.Path} the pause is {Main.pause}.");
        }
    }

    /// <summary>
    /// Takes requests without ever reporting a result, and answers each question with the type's
    /// default, such as false, 0 or null.
    /// </summary>
    sealed class SilentHost : IPublisherHost
    {
        public void Call(string method, object[] arguments) { }

        public T Ask<T>(string method) => default!;
    }
}

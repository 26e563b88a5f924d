using Brimola.Content.School;
using Brimola.Game;
using Brimola.Game.Launcher;

namespace Brimola.Content.Tests;

/// <summary>Goes through the school's panels with the real pointer, finding the buttons for itself.</summary>
public sealed class MenuTests : WorldTest
{
    /// <summary>These end the title or the scene; the journeys press them.</summary>
    static readonly string[] Exits = ["LeftPanel/Play", "/Load/", "LeftPanel/Crowd/", "/Leave", "Kakunin/Button1"];

    static readonly (string Window, HudButton Opener)[] Windows =
    [
        ("SetupMenu", HudButton.Settings), ("Move", HudButton.Move), ("SmartPhone", HudButton.Phone), ("Mission", HudButton.Missions),
        ("Kakunin", HudButton.BackToTop), ("Chat", HudButton.Chat), ("Ghost", HudButton.Ghost),
    ];

    public override void Dispose()
    {
        (Main.Auto, Main.vr, Main.speed4, Character.maxCharacterCount) = (false, 0, 1, Character.FullCrowd);
        Constant.Host = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Spanish)]
    public void EveryButtonCanBePressedAndEveryTextFits(SystemLanguage language)
    {
        ShowTitle(language);
        PressAllIn("TopMenu", reopen: () => { });
        Click(Node.Require("/Canvas/TopMenu/RightPanel/MainPanel/More"));
        PressAllIn("TopMenu/MorePanel", reopen: () => Node.Require("/Canvas/TopMenu/MorePanel").Active = true);
        Node.Require("/Canvas/TopMenu/MorePanel").Active = false;
        Assert.Equal(Main.UnlockItemNames.Length, Main.Instance.env1.lockItem.Sum());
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
            Main.English = language != SystemLanguage.Japanese;
            Main.Spanish = language == SystemLanguage.Spanish;
        }
    }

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
            ["服装1", "帽子1", "发型1", "发色1", "瞳色1", "眼镜1", "女生"],
            [.. new[] { "Clothing", "Cap", "HairStyle", "ColorOfHair", "PupilColor", "Glasses" }
                .Select(row => Shown($"{row}/Buttons/{row}Name").Text), Shown("Role Choices/Buttons/RoleName").Text]);

        Click(Node.Require($"{Look}/ColorOfHair/Buttons/Left"));
        Click(Node.Require($"{Look}/Role Choices/Buttons/Left"));
        Assert.Equal(("发色9", "男生"), (Shown("ColorOfHair/Buttons/ColorOfHairName").Text, Shown("Role Choices/Buttons/RoleName").Text));
        foreach (string body in (string[])["女生2", "女仆", "警卫", "女生"])
        {
            Click(Node.Require($"{Look}/AllBodies"));
            Assert.Equal(body, Shown("Role Choices/Buttons/RoleName").Text);
        }

        // So are the names of the two modes of play.
        const string Mode = "/Canvas/TopMenu/LeftPanel/Mode/Buttons";
        Label mode = Node.Require($"{Mode}/ModeName").Require<Label>();
        List<string> names = [mode.Text];
        foreach (string arrow in (string[])["Right", "Right"])
        {
            Click(Node.Require($"{Mode}/{arrow}"));
            names.Add(mode.Text);
        }
        Assert.Equal(["标准", "无僵尸", "标准"], names);
    }

    [Fact]
    public void EveryTeleportLandsOnSolidGround()
    {
        ShowTitle(SystemLanguage.Other);
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        Assert.All(Main.Teleports.Keys, place =>
        {
            Vector3 before = Main.Player.Position;
            Main.Instance.onButtonClick(Panel.Move, (int)place);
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
        void Note(LogLevel level, string text) => lines.Add(text);
        Log.Written += Note;
        Main.Instance.onButtonClick(Panel.Move, (int)MoveButton.Rain);
        RunSeconds(3);
        Log.Written -= Note;

        Assert.False(Main.RainInner!.IsPlaying);
        Assert.True(Main.RainOuter!.IsPlaying);
        Assert.True(lines.Count < 10, string.Join("\n", lines.Take(10)));
    }

    [Fact]
    public void EachItemIsUnlockedByItsOwnFinishedVideoOnly()
    {
        ShowTitle(SystemLanguage.Other);
        Constant.Host = new SilentHost();
        Click(Node.Require("/Canvas/TopMenu/RightPanel/MainPanel/More"));
        int[] flags = Main.Instance.env1.lockItem;
        Node list = Node.Require("/Canvas/TopMenu/MorePanel/ScrollView/Content");
        Node[] buttons = [.. Main.UnlockItemNames.Select(name => list.RequireChild($"{name}/Button"))];

        // A host says nothing of a cancelled video.
        foreach (Node button in buttons)
            Click(button);
        Assert.Equal((0, false), (flags.Sum(), Main.pause));

        foreach (var (index, button) in buttons.Index())
        {
            Click(button);
            RewardNode.Send(nameof(RewardNode.RewardSuccess));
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
        Main.Player.Position = jeep.Position + Vector3.Back * 4;
        RunFrames(3);
        Node offer = Node.Require("/Canvas/Offers/Jeep");
        Assert.Equal(window, Main.OpenWindow);

        Send(DeviceEvent.OfKey(Key.Escape, true), DeviceEvent.OfKey(Key.Escape, false));
        Assert.Equal((null, true, false), (Main.OpenWindow, offer.Active, Main.pause));
        Send(DeviceEvent.OfKey(Key.Escape, true), DeviceEvent.OfKey(Key.Escape, false));
        Assert.False(offer.Active);
    }

    static void ShowTitle(SystemLanguage language)
    {
        App.Language = language;
        GameContent.Register();
        Scenes.LoadNow(SchoolScene.Name);
        RunSeconds(3.1f);
    }

    static void CloseWindows() => Main.Instance.onButtonClick(Panel.Phone, (int)PhoneButton.Close);

    static void PressAllIn(string name, Action reopen)
    {
        Node panel = Node.Require($"/Canvas/{name}");
        reopen();
        RunFrames();
        Assert.Empty(panel.GetAllInChildren<Label>().Where(label => label.Arranged.Overflows).Select(label => label.Node.Path));

        List<Button> buttons = panel.GetAllInChildren<Button>();
        Assert.NotEmpty(buttons);
        foreach (Button button in buttons.Where(button => !Array.Exists(Exits, button.Node.Path.Contains)))
        {
            reopen();
            Click(button.Node);
            bool isStopped = Array.Exists(Windows[..^2], open => Node.Find($"/Canvas/{open.Window}") != null);
            Assert.True(Main.pause == isStopped, $"After {button.Node.Path} the pause is {Main.pause}.");
        }
    }

    sealed class SilentHost : IPublisherHost
    {
        public void Call(string method, object[] arguments) { }

        public T Ask<T>(string method) => default!;
    }
}

/*
 * Checks the rewards for watching a video: the pop-up offer, a level unlocked, coins in the menu
 * and props that come back after a while. A test presses a button or calls its handler,
 * FinishVideo reports the video as watched, and the result is read from the host's calls, the
 * preferences and the nodes. BuildPopUp makes the bridge and the reward controller for tests that
 * do not load the launcher scene.
 */
using Brimola.Content.Launcher;
using Brimola.Content.Panels;
using Brimola.Game.Launcher;
using Brimola.Game.MiniGame;

namespace Brimola.Game.Tests.Launcher;

public class RewardTests : LauncherTest
{
    [Theory]
    [InlineData(false, Channels.StoreC, HostState.Level, "changeState 2")]
    [InlineData(true, Channels.StoreB, HostState.Menu, "changeState 1")]
    [InlineData(true, Channels.StoreB, HostState.Level, "")]
    [InlineData(true, Channels.StoreC, HostState.Menu, "")]
    public void ChangeOfStateIsReportedOrShowsThePopUp(bool videos, string channel, HostState state, string reported)
    {
        (Answers["getReward"], Answers["getChannel"]) = (videos, channel);
        RewardPanel gift = BuildPopUp();

        RewardController.Instance.ChangeThePanelState(state, "Gift");

        // Just one of the two happens: an empty report means that the pop-up opened instead.
        Assert.Equal((reported, reported == ""), (string.Join(',', Calls), gift.Node.Active));
    }

    [Fact]
    public void PopUpGrowsInOnRealTimeAndOffersItsCloseButtonLate()
    {
        RewardPanel gift = BuildPopUp();
        // With scaled time stopped, growth and the button's delay can advance on real time alone.
        Time.Scale = 0;
        RewardController.Instance.ChangeThePanelState(HostState.Menu, "Gift");

        RunSeconds(2.9f);
        Assert.Equal(0.975f, gift.Node.LocalScale.X, 0.001f);
        Assert.False(gift.closeBtn!.Active);
        // This step goes from 2.9 to 3.1 seconds, and the close button must appear within it.
        RunSeconds(0.2f);
        Assert.True(gift.closeBtn.Active);

        RewardController.Instance.currentCanvas!.OnGetRewardBtnClick(gift);
        // The state that the pop-up held back is reported first, and then the video is asked for.
        Assert.Equal(["changeState 1", "openVideo"], Calls);
        Assert.Null(Node.Find("RewardPanel"));
    }

    [Theory]
    [InlineData(1, true, "", "1", 1)]
    [InlineData(2, true, "openVideo", "", 2)]
    [InlineData(3, true, "showTip 请先解锁之前的关卡", "", 1)]
    [InlineData(2, false, "showTip 关卡还未解锁", "", 1)]
    public void LevelButtonLoadsUnlocksOrExplains(int level, bool videos, string call, string scene, int unlocked)
    {
        Answers["getReward"] = videos;
        Scenes.Register("1", () => { });
        BuildPopUp();
        Node button = Ui.NewCanvas().AddButton("Level", "");
        Node padlock = button.AddChild("Lock");
        button.AddText("Num", "");
        LevelSelectBtn select = button.Add(new LevelSelectBtn { levelName = level });
        RunFrames(3);

        select.LoadSelectScene();
        // Success is sent in each case, but only the one that opened a video has a request
        // waiting. With level 1 open at the start, level 2 can be unlocked and level 3 is out of
        // turn.
        FinishVideo();
        RunFrames(3);

        Assert.Equal((call, scene, unlocked), (string.Join(',', Calls), Scenes.Active.Name, Prefs.GetInt("UnlockLevel", 1)));
        // The stored number is the highest open level, so a padlock shows on a level above it.
        Assert.Equal(level > unlocked, padlock.Active);
    }

    [Theory]
    [InlineData(Channels.StoreC, "showTip 金币未能保存")]
    [InlineData(Channels.Overseas, "showTip The coins could not be saved")]
    public void ACoinRewardThatTheDiskRefusesIsToldInTheLaunchersLanguageAndWrittenAtTheEnd(string channel, string tip)
    {
        Answers["getChannel"] = channel;
        Prefs.SetInt("coinNum", 1500);
        OpenLauncher();
        string path = Path.Combine(App.DataFolder, "preferences.json");
        // A folder under the name of the draft that the preferences are written to makes the write
        // fail, and the file keeps its 1500.
        DirectoryInfo full = Directory.CreateDirectory($"{path}.{Environment.ProcessId}.tmp");
        MainMenuPanel menu = PanelManager.instance.mainMenuPanel;

        Click(menu.addCoinBtn);
        FinishVideo();
        RunFrames();

        // The reward of 500 counts at once in memory, although the disk refused it, and the tip is
        // the last call because openVideo came before it.
        Assert.Equal(("2000", tip), (menu.coinText.Text, Calls.Last()));
        Assert.Contains("\"coinNum\": 1500", File.ReadAllText(path));
        full.Delete();
        // The folder is gone, so the write at quitting goes through.
        World.NotifyQuit();
        Assert.Contains("\"coinNum\": 2000", File.ReadAllText(path));
    }

    [Fact]
    public void RewardPropsComeBackAfterThirtySeconds()
    {
        Node take = Ui.NewCanvas().AddButton("Take", "").WithShortcut(Key.E);
        var props = new Node("Props");
        take.Add(new GameReward { btns = [take.Require<Button>()], RewardProps = props });
        RunFrames();

        // The shortcut key presses the take button, which hides the props. They are still hidden
        // after 29.9 seconds and back after 30.1.
        Input.Post(DeviceEvent.OfKey(Key.E, true));
        RunSeconds(29.9f);
        Assert.False(props.Active);
        RunSeconds(0.2f);
        Assert.True(props.Active);
    }

    static RewardPanel BuildPopUp()
    {
        var gift = new RewardPanel();
        Construction.Run(() =>
        {
            LauncherContent.AddBridge();
            Node controller = new Node("Rewards").With(new RewardController());
            controller.AddChild("RewardCanvas_Landscape");
            // Only the portrait child gets a RewardCanvas, so the panel in it is the one that the
            // controller can show.
            Node portrait = controller.AddChild("RewardCanvas_Portrait");
            portrait.AddChild("RewardPanel").AddChild("Gift").With(gift).AddChild("CloseBtn");
            portrait.Add(new RewardCanvas { rewardPanels = [gift.Node] });
        });
        RunFrames();
        return gift;
    }
}

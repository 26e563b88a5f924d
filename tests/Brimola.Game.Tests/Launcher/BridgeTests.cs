/*
 * Checks how Constant, the bridge to the publisher's host, behaves with and without a host, and
 * which callback a finished video reaches. A test asks through openVideo, and FinishVideo sends
 * the success message that grants the request.
 */
using Brimola.Content.Launcher;
using Brimola.Game.Launcher;

namespace Brimola.Game.Tests.Launcher;

public class BridgeTests : LauncherTest
{
    [Theory]
    [InlineData(true, Channels.None, false, 18)]
    [InlineData(false, Channels.Standard, true, 8)]
    public void InTestModeOrWithoutAHostItAnswersGrantsAndQuitsByItself(bool isTest, string channel, bool videos, int age)
    {
        // The first case has a host that test mode must leave alone, and the second has none. Both
        // must grant at once and leave Calls empty.
        Constant.Host = isTest ? this : null;
        Constant bridge = LauncherContent.AddBridge();
        bridge.isTest = isTest;
        int grants = 0;

        bridge.openVideo(() => grants++);
        bridge.showTip("tip");
        bridge.changeState(HostState.Menu);
        bridge.exit();

        Assert.Equal((channel, videos, age), (bridge.getChannel(), bridge.getReward(), bridge.getAge()));
        Assert.Equal((1, true), (grants, App.IsQuitRequested));
        Assert.Empty(Calls);
    }

    [Fact]
    public void VideoGrantsOnlyTheLatestRequestAndOnlyOnce()
    {
        OpenLauncher();
        var granted = new List<string>();
        Constant.instance.openVideo(() => granted.Add("first"));
        Constant.instance.openVideo(() => granted.Add("second"));
        Assert.Empty(granted);

        FinishVideo();
        // The first message used up the request, so this one finds nothing to grant.
        FinishVideo();

        Assert.Equal(["second"], granted);
    }

    [Fact]
    public void VideoGrantsNothingOnceItsSceneHasGoneEvenIfTheBridgeLasts()
    {
        OpenLauncher();
        // The kept node carries the bridge, and the request it holds, past the scene that asked.
        Constant.instance.Node.KeepAcrossScenes();
        Constant.instance.openVideo(() => Assert.Fail("granted"));

        OpenLauncher();
        FinishVideo();

        // Loading the launcher beside the kept bridge must leave one RewardNode, not two.
        Assert.Single(Component.FindAll<RewardNode>());
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void DeleteKeyErasesPreferencesOnlyInTestMode(bool isTest, int coinsLeft)
    {
        // The host is present in both cases, so isTest alone makes the difference. An erased key
        // reads as 0.
        LauncherContent.AddBridge().isTest = isTest;
        Prefs.SetInt("coinNum", 5);

        Input.Post(DeviceEvent.OfKey(Key.Delete, true));
        RunFrames();

        Assert.Equal(coinsLeft, Prefs.GetInt("coinNum"));
    }

    [Fact]
    public void RightsHolderReplacesTheLastLineOfTheInformation()
    {
        Answers["getCopyRighter"] = "Ana";
        OpenLauncher();

        Assert.Equal("Brimola\n著作权人：Ana", Constant.instance.gameText!.Text);
    }
}

/*
 * Follows levels from loading to their end: scores, hints, checkpoints, rewards and coins. The
 * tests enter through Play and then call the level or press its panels' buttons, while those about
 * stored coins return through EnterHub to see what was kept. Because HubTest has loaded the hub
 * already, a value written to Prefs takes effect only after another EnterHub.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.Tests.MiniGame;

public sealed class LevelTests : HubTest
{
    [Fact]
    public void LeavingWhileDeadLetsTheNextLevelLoad()
    {
        Play(SceneName.PeaMap2);
        Player.PlayerDieEvent();
        // Ends the level while the player is still dead, so revival and unloading overlap.
        Manager.nowLevel.LevelOver();
        RunSeconds(5);
        Assert.True(Player.IsParked);

        Play(SceneName.RaceMap);
        Assert.Equal((PanelType.ControllerPanel, PlayerState.Idle), (Panels.nowOpenPanel, Player.nowState));
    }

    [Fact]
    public void ALevelEndsOnceAndItsCoinsAreKept()
    {
        Play(SceneName.RaceMap);
        Manager.nowLevel.LevelClear();
        // Only the first ending counts: neither a second clear nor a defeat may change the panel
        // or the reward.
        Manager.nowLevel.LevelClear();
        Manager.nowLevel.LevelOver();
        Assert.Equal((PanelType.GameClearPanel, SceneName.RaceMap), (Panels.nowOpenPanel, Panels.gameClearPanel.lastLevelName));

        Click(Panels.gameClearPanel.doubleRewardBtn);
        Assert.Equal("400", Panels.gameClearPanel.rewardNumText.Text);
        EnterHub();
        Assert.Equal("400", Panels.mainMenuPanel.coinText.Text);
    }

    /// <summary>
    /// A video adds 500 coins, so 7 becomes 507. The sum stops at int.MaxValue, and a negative
    /// store counts as 0 before the coins are added.
    /// </summary>
    [Theory]
    [InlineData(7, 507)]
    [InlineData(int.MaxValue - 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-2147483149, GameManager.VideoCoins)]
    public void CoinsNeitherWrapRoundNorStartBelowNothing(int stored, int afterAVideo)
    {
        Prefs.SetInt("coinNum", stored);
        // The hub has to load again to read the amount just stored.
        EnterHub();

        Click(Panels.mainMenuPanel.addCoinBtn);

        Assert.Equal(
            (afterAVideo, afterAVideo, $"{afterAVideo}"), (Manager.coinNum, Prefs.GetInt("coinNum"), Panels.mainMenuPanel.coinText.Text));
    }

    [Fact]
    public void AQuickLevelIsLetInOnTheFrameAfterTwoSecondsHaveBeenSeen()
    {
        float start = Time.Now;
        Manager.LoadLevel(SceneName.PeaMap2);
        int frame = 0;
        int? twoSecondsSeen = null;
        while (Manager.nowMapSceneName == SceneName.无)
        {
            Assert.True(++frame < 4 * Time.FramesPerSecond, "The level was never let in.");
            RunFrames();
            // Keeps the first frame on which two seconds had passed; later frames leave it alone.
            twoSecondsSeen ??= Time.Now - start >= 2 ? frame : null;
        }

        // If that frame was never seen, null + 1 is null and equals no frame, so the test fails as
        // well.
        Assert.True(twoSecondsSeen + 1 == frame, $"Let in on frame {frame}; two seconds were first seen on frame {twoSecondsSeen}.");
    }

    [Fact]
    public void ACheckpointIsForgottenWithItsMap()
    {
        Play(SceneName.PeaMap, MapType.BridgeMap);
        DropOn(Islands.mapDic[MapType.BridgeMap].GetInChildren<RevivePoint>()!);
        Assert.NotNull(Islands.lastRevivePoint.Get<RevivePoint>());

        Click(Hud.resetBtn);
        Player.PlayerDieEvent();
        Click(Hud.deathHintPanel.cancelBtn);
        // Dying after the reset has to lead to the level's starting point, not to the checkpoint
        // touched before.
        AssertNear(Islands.originalPointT.Position, Player.Node.Position, 0.05f);
    }

    [Fact]
    public void NoHintReplacesTheClearHint()
    {
        Play(SceneName.PeaMap);
        // Reaching the full score brings up the clear hint, and the hint asked for next must not
        // take its place. The confirm button proves it by leading to the reward map.
        Islands.levelScore = Islands.fullScoreNum;
        Hud.TryToOpenHintPanel(HintType.解锁挖矿);

        Click(Hud.hintPanel.finalConfrim);
        AssertNear(Islands.rewardMapTPPoint.Position, Player.Node.Position, 0.05f);
    }

    [Fact]
    public void UnloadingLeavesNoRoutineBehindThatFails()
    {
        Play(SceneName.PeaMap);
        // The bean and the switch start work that is still under way when the level is left.
        Component.FindAll<RevivePea>()[0].TryToInterAction();
        First<Switch>().SwtichOn();
        Click(Hud.settingBtn);
        Click(Hud.settingPanel.underBtn);
        // Long enough for the leftover routines to run on after the unloading and report an error
        // if they fail.
        RunSeconds(7);

        Assert.Empty(TakeErrors());
        Assert.Null(Scenes.FindLoaded(nameof(SceneName.PeaMap)));
    }

    [Fact]
    public void VideoBeansLandAroundThePlayerAndScore()
    {
        Play(SceneName.PeaMap);
        Click(Hud.getPeaBtn);
        RunSeconds(2);
        // Only beans directly under the level's node come from the video. They are listed first,
        // as collecting them may change what the search finds.
        List<Pea> beans = [.. Component.FindAll<Pea>().Where(bean => bean.Node.Parent == Islands.Node)];
        beans.ForEach(bean => DropOn(bean, seconds: 0.1f));

        Assert.Equal(10, Islands.levelScore);
    }

    [Fact]
    public void TheBestBeanReachesTheGoalButNeverLowersTheScore()
    {
        Play(SceneName.PeaMap2);
        PeaLevelBase level = Manager.nowLevel.FindPeaBase();
        int goal = level.fullScoreNum;
        // A score below zero is stored and shown as 0.
        level.levelScore = -3;
        Assert.Equal((0, $"0/{goal}"), (level.levelScore, Hud.peaNowScoreText.Text));

        Pea best = First<Pea>();
        best.thisPeaType = PeaType.Max;
        best.GetScore();
        Assert.Equal((goal, true, $"{goal}"), (level.levelScore, level.isClear, Hud.peaNowScoreText.Text));

        // The bean lifts a low score to the goal, but a score 20 above it has to stay as it is.
        level.levelScore = goal + 20;
        best.GetScore();
        Assert.Equal((goal + 20, $"{goal + 20}"), (level.levelScore, Hud.peaNowScoreText.Text));
    }

    /// <summary>
    /// Part seconds are cut off, not rounded, and minutes run past 59 without turning into hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(65, "01:05")]
    [InlineData(6000, "100:00")]
    public void TheClockReadsMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, ToolsManager.TimeToStrTool(seconds));
}

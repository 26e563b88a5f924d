/*
 * Switches between reward pop-ups by the name of their node and shows a backdrop behind the chosen
 * one. RewardController calls ShowThisRewardPanel in place of reporting a state; the panel's own
 * state is reported later, when it closes. The reward buttons take the same closing path and then
 * ask for a video.
 */
namespace Brimola.Game.Launcher;

/// <summary>Holds reward pop-ups and shows one at a time over a backdrop.</summary>
public sealed class RewardCanvas : Behaviour
{
    internal const string NotAddedError = "未找到指定对象，请添加后再试";

    const string NotInitialisedError = "未找到指定对象，无法初始化";
    const float Overshoot = 1.2f;
    const float GrowStep = 0.075f;
    const float SettleStep = 0.05f;
    const float StepSeconds = 0.01f;

    public Node[]? rewardPanels;

    /// <summary>The backdrop.</summary>
    public Node? rewardPanel;

    public void ShowThisRewardPanel(string panelName)
    {
        if (rewardPanels == null)
        {
            Log.Error(NotAddedError);
            return;
        }
        // A name that matches no panel hides them all and leaves the backdrop as it was.
        foreach (Node panel in rewardPanels)
        {
            if (panel.Name == panelName)
                StartRoutine(Show(panel));
            else
                panel.Active = false;
        }
    }

    public void OnCloseBtnClick(RewardPanel panel)
    {
        panel.Node.Active = false;
        ShowBackdrop(false);
        if (panel.isChangeState)
            Constant.instance.changeState(panel.panelState);
    }

    public void OnGetRewardBtnClick(RewardPanel panel) => CloseForVideo(panel, "领取奖励");

    public void OnDoubleRewardBtnClick(RewardPanel panel) => CloseForVideo(panel, "领取双倍奖励");

    protected override void OnStart()
    {
        rewardPanel = Node.Child("RewardPanel");
        if (rewardPanel == null)
            Log.Error(NotInitialisedError);
        ShowBackdrop(false);

        if (rewardPanels == null)
            Log.Error(NotInitialisedError);
        // Missing panels are logged above and then treated as an empty list, so the start still
        // completes.
        foreach (Node panel in rewardPanels ?? [])
            panel.Active = false;
    }

    void CloseForVideo(RewardPanel panel, string logLine)
    {
        // Closing comes first, so the panel's state is reported before the video is asked for.
        OnCloseBtnClick(panel);
        Constant.instance.openVideo(() =>
        {
            Log.Info(logLine);
            if (panel.panelState is HostState.Menu or HostState.Level)
                Log.Info(panel.panelState == HostState.Menu ? "111" : "222");
        });
    }

    void ShowBackdrop(bool shown)
    {
        if (rewardPanel != null)
            rewardPanel.Active = shown;
    }

    IEnumerator Show(Node panel)
    {
        ShowBackdrop(true);
        panel.Active = true;
        if (!RewardController.Instance.isShowAni)
            yield break;
        // From 0.1, 15 steps of 0.075 reach about 1.225, the first size not below 1.2. Five steps
        // of 0.05 then bring it to about 0.975, the first size not above 1.
        yield return Popping.Grow(panel, Overshoot, GrowStep, StepSeconds);
        yield return Popping.Shrink(panel, 1, SettleStep, StepSeconds);
    }
}

namespace Brimola.Game.Launcher;

/// <summary>Decides, for the whole run, whether a change of state is reported or shows a reward pop-up first.</summary>
public sealed class RewardController : Behaviour
{
    public static RewardController Instance = null!;

    public bool isPortrait = true;

    /// <summary>Pop-ups and their close buttons grow in.</summary>
    public bool isShowAni = true;

    /// <summary>Close buttons appear only after their pop-up's delay.</summary>
    public bool isDelayShows = true;

    /// <summary>Rewarded videos are available.</summary>
    public bool isReward;

    public RewardCanvas? currentCanvas;

    public void ChangeThePanelState(HostState state, string? panelName = null)
    {
        Constant bridge = Constant.instance;
        if (!isReward || string.IsNullOrEmpty(panelName) || (state == HostState.Menu && bridge.getChannel() == Channels.StoreB))
            bridge.changeState(state);
        else if (currentCanvas != null)
            currentCanvas.ShowThisRewardPanel(panelName);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (Node.Child("RewardCanvas_Portrait") is { } portrait && Node.Child("RewardCanvas_Landscape") is { } landscape)
        {
            (portrait.Active, landscape.Active) = (isPortrait, !isPortrait);
            currentCanvas = (isPortrait ? portrait : landscape).Get<RewardCanvas>();
        }
        else
        {
            Log.Error("未找到指定 Canvas ");
        }
        isReward = Constant.instance.getReward();
    }
}

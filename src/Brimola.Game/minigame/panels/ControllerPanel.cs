using Brimola.Game.Launcher;

namespace Brimola.Game.MiniGame;

/// <summary>The HUD of a level, with its pop-ups.</summary>
public sealed partial class ControllerPanel : PanelBase
{
    public Node peaScoreObjs = null!;
    public Label peaNowScoreText = null!;
    public Label peaFullScoreText = null!;

    /// <summary>Its parent is shown for as long as the infinite jump lasts.</summary>
    public Label infinityJumpTimeText = null!;

    public Button infiJumpBtn = null!;
    public Button getPeaBtn = null!;
    public Button resetBtn = null!;
    public Button resetBtnInSetting = null!;
    public Button settingBtn = null!;
    public SettingPanel settingPanel = null!;
    public Label countDownText = null!;
    public GameHintPanel hintPanel = null!;
    public Node LockHintPanel = null!;
    public DeathHintPanel deathHintPanel = null!;

    /// <summary>The group of beans that a video gives.</summary>
    public Template vedioPeas = null!;

    /// <summary>How high above the player that group appears.</summary>
    public float vedioPeaInsY;

    public Node testObjs = null!;
    public Label testText = null!;

    int shownJumpSeconds = -1;

    public override void Init()
    {
        base.Init();
        StartRoutine(ShowLevelUI());
        InfinityJumpUISwtich(Hub.Player != null && Hub.Player.infiJumpTime > 0);
        // Bean levels only: the race has no countdown, and would show a plate that nothing writes.
        countDownText.Node.Active = Hub.Level.IsBeanLevel && !Hub.Level.isClear;
        foreach (Node popUp in (Node[])[settingPanel.Node, hintPanel.Node, LockHintPanel, deathHintPanel.Node, testObjs])
            popUp.Active = false;
        InitInput();
    }

    public void InitUIClose() => getPeaBtn.Node.Active = peaScoreObjs.Active = false;

    public void InfinityJumpUISwtich(bool on) => infinityJumpTimeText.Node.Parent!.Active = on;

    public void UpdateInifinityJumpTime(float residue)
    {
        int seconds = (int)MathF.Ceiling(residue);
        if (seconds != shownJumpSeconds)
            infinityJumpTimeText.Text = $"剩余时间\n{shownJumpSeconds = seconds}s";
    }

    public void UpdateNowScoreText(int nowScore) => peaNowScoreText.Text = $"{nowScore}";

    public void UpdatePeaSlider(int FullScore) => peaFullScoreText.Text = $"{FullScore}";

    /// <summary>Shows a hint that has not been seen in this run of the level.</summary>
    public void TryToOpenHintPanel(HintType type)
    {
        // The clear hint holds the only way to the reward map, so nothing may take its place.
        if (hintPanel.hintMarkDic[type] || hintPanel.ShowsClearHint)
            return;
        hintPanel.OpenHint(type);
        NotePopUp();
    }

    public void OpenLockHintPanel()
    {
        LockHintPanel.Active = true;
        NotePopUp();
    }

    public void ChangePlayerSpeed(float num)
    {
        if (Hub.Player != null)
            Hub.Player.ChangeMoveSpeed(num);
    }

    public void InsVedioPea()
    {
        Node level = Hub.Level.Node;
        Node group = vedioPeas.Instantiate(Hub.Player.Node.Position + Vector3.Up * vedioPeaInsY, Quaternion.Identity, level);
        foreach (Node bean in group.Children.ToArray())
            bean.SetParent(level);
        group.Destroy();
    }

    protected override void OnStart()
    {
        SizeLookPad();
        Hub.WireVideo(infiJumpBtn, () => Hub.Player.InfiJumpBuffOn(Tz4_Player.InfiniteJumpSeconds));
        Hub.WireVideo(getPeaBtn, InsVedioPea);
        Hub.Wire(resetBtn, BackToStart);
        Hub.Wire(resetBtnInSetting, () =>
        {
            settingPanel.Node.Active = false;
            BackToStart();
        });
        Hub.Wire(settingBtn, settingPanel.Open);
        settingPanel.parentPanel = PanelType.ControllerPanel;
        hintPanel.Init();
    }

    static void BackToStart()
    {
        if (Hub.Level.thisType == LevelType.PeaMap)
            Hub.Player.TeleportToMap(MapType.MainMap);
        else
            Hub.Player.TeleportToOriginal();
    }

    void NotePopUp()
    {
        Hub.Game.ChangeState(HostState.PopUp);
        InitInput();
    }

    IEnumerator ShowLevelUI()
    {
        InitUIClose();
        yield return Wait.Until(() => Hub.Level != null);
        getPeaBtn.Node.Active = Hub.Level.thisType == LevelType.PeaMap;
        peaScoreObjs.Active = Hub.Level.IsBeanLevel;
    }
}

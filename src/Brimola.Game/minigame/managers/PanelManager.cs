using Brimola.Game.Launcher;

namespace Brimola.Game.MiniGame;

public enum PanelType { 无, ControllerPanel, MainMenuPanel, LoadingPanel, GameOverPanel, GameClearPanel }

/// <summary>Shows one of the five full-screen panels at a time. It must be created before the <see cref="GameManager"/>.</summary>
public sealed class PanelManager : Behaviour
{
    public static PanelManager instance = null!;

    public PanelType defaultPanel;
    public PanelType nowOpenPanel;
    public Canvas canvas = null!;

    /// <summary>Shows what lies behind every panel but the HUD, which has the player's view behind it.</summary>
    public Camera UICamera = null!;

    public MainMenuPanel mainMenuPanel = null!;
    public ControllerPanel controllerPanel = null!;
    public LoadingPanel loadingPanel = null!;
    public GameOverPanel gameOverPanel = null!;
    public GameClearPanel gameClearPanel = null!;
    public readonly Dictionary<PanelType, PanelBase> panelDic = [];
    public AudioSource thisSource = null!;

    public void OpenPanel(PanelType type)
    {
        if (type == PanelType.无)
            return;
        if (type == nowOpenPanel)
        {
            Log.Error("试图打开已打开的板");
            return;
        }
        foreach (PanelBase panel in panelDic.Values)
            panel.Node.Active = false;

        // The death pop-up, which stops the clock, has gone with its panel.
        Time.Scale = 1;
        ReportState(type);
        if (type == PanelType.MainMenuPanel)
            Hub.Game.LightSwtich(true);
        nowOpenPanel = type;
        UICamera.Enabled = type != PanelType.ControllerPanel;
        panelDic[type].Init();
    }

    /// <summary>The nodes from <paramref name="parent"/> down that carry such a component; later siblings come first.</summary>
    public static List<Node> FindAllChildren<T>(Node parent) where T : class
    {
        List<Node> found = [];
        Stack<Node> waiting = new([parent]);
        while (waiting.TryPop(out Node? node))
        {
            if (node.Get<T>() != null)
                found.Add(node);
            foreach (Node child in node.Children)
                waiting.Push(child);
        }
        return found;
    }

    protected override void OnCreate()
    {
        if (instance != null)
            instance.Node.Destroy();
        instance = this;
        thisSource = Node.Add(new AudioSource { PlayOnEnable = true, Loop = true });
    }

    protected override void OnStart()
    {
        foreach (PanelBase panel in FindAllChildren<PanelBase>(canvas.Node).Select(node => node.Require<PanelBase>()))
        {
            if (panelDic.TryAdd(panel.thisType, panel))
                panel.TryCloseUnderUI();
        }
        thisSource.Play();
        OpenPanel(defaultPanel);
    }

    void ReportState(PanelType opened)
    {
        if (opened is PanelType.GameOverPanel or PanelType.GameClearPanel)
            Hub.Game.ChangeState(HostState.Result);
        else if (opened == PanelType.MainMenuPanel)
            Hub.Game.ChangeState(HostState.Menu);
        if (nowOpenPanel == PanelType.LoadingPanel)
            Hub.Game.ChangeState(HostState.Level);
    }
}

namespace Brimola.Game.MiniGame;

/// <summary>The hub's menu: coins, the three levels, the settings and the way to the school.</summary>
public sealed class MainMenuPanel : PanelBase
{
    const string SchoolScene = "Brimola";

    public Button settingBtn = null!;
    public Button addCoinBtn = null!;
    public Button startPeaBtn = null!;
    public Button startPea2Btn = null!;
    public Button brimolaBtn = null!;

    /// <summary>Starts the race.</summary>
    public Button randonmGameBtn = null!;

    public Label coinText = null!;
    public SettingPanel settingPanel = null!;

    /// <summary>Runs the school's load, during which nothing can be drawn. The scene may cover the menu first.</summary>
    public Action<Action> Leave { get; init; } = load => load();

    public override void Init()
    {
        base.Init();
        settingPanel.Node.Active = false;
    }

    protected override void OnStart()
    {
        Hub.Wire(settingBtn, settingPanel.Open);
        Hub.WireVideo(addCoinBtn, () => Hub.Game.AddCoins(GameManager.VideoCoins));
        Hub.Wire(startPeaBtn, () => Hub.Game.LoadLevel(SceneName.PeaMap));
        Hub.Wire(startPea2Btn, () => Hub.Game.LoadLevel(SceneName.PeaMap2));
        Hub.Wire(randonmGameBtn, () => Hub.Game.LoadLevel(SceneName.RaceMap));
        brimolaBtn.Clicked += () => Leave(() => Scenes.Load(SchoolScene));
        settingPanel.parentPanel = thisType;
    }
}

namespace Brimola.Game.MiniGame;

/// <summary>What the two panels at a level's end share: the coins, another try and the way back to the menu.</summary>
public abstract class ResultPanel : PanelBase
{
    public SceneName lastLevelName;
    public Button tryAgainBtn = null!;
    public Button backToMenuBtn = null!;
    public Button addCoinBtn = null!;
    public Label coinText = null!;
    public AudioSource thisSource = null!;

    public override void Init()
    {
        base.Init();
        AudioManager.instance.PlaySoundByType(SE_Type.通关音效, thisSource, isLoop: false);
    }

    protected override void OnCreate()
    {
        thisSource = Node.GetOrAdd<AudioSource>();
        thisSource.Loop = thisSource.PlayOnEnable = false;
    }

    protected override void OnStart()
    {
        Hub.WireVideo(addCoinBtn, () => Hub.Game.AddCoins(GameManager.VideoCoins));
        Hub.Wire(tryAgainBtn, () => Hub.Game.LoadLevel(lastLevelName));
        Hub.Wire(backToMenuBtn, () => Hub.Panels.OpenPanel(PanelType.MainMenuPanel));
    }
}

/// <summary>Shown when the time has run out or the race is lost.</summary>
public sealed class GameOverPanel : ResultPanel;

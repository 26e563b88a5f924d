using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>The title's choice between a game with zombies and one without.</summary>
public sealed class GameModeManager : Behaviour
{
    public enum Mode { Standard = 1, NoZombies = 2 }

    /// <summary>The mode's names are the same in every language mode.</summary>
    public const string StandardName = "标准";
    const string NoZombiesName = "无僵尸";

    public Mode ModeNum = Mode.Standard;
    public Label ModeNameText = null!;
    public Button PlayButton = null!;

    /// <summary>The load controls; the scene binds their clicks.</summary>
    public Node? LoadGameButton;
    public Button? LGButton;

    public void ChangeMode()
    {
        ModeNum = ModeNum == Mode.Standard ? Mode.NoZombies : Mode.Standard;
        ModeNameText.Text = ModeNum == Mode.Standard ? StandardName : NoZombiesName;
    }

    protected override void OnStart()
    {
        Constant.instance.changeState(HostState.SchoolStart);
        ModeNum = Mode.Standard;
        ModeNameText.Text = StandardName;
        PlayButton.ClearListeners();
        PlayButton.Clicked += Play;
    }

    void Play()
    {
        TopButton start = ModeNum == Mode.Standard ? TopButton.Start : TopButton.StartWithoutZombies;
        Main.Instance.OnClick(Main.CodeOf(Panel.TopMenu, (int)start));
    }
}

using Brimola.Content.Sounds;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The launcher's parts that the platformer's hub takes over.</summary>
/// <param name="Leave">Covers the menu and then runs a load.</param>
sealed record LauncherParts(Node Canvas, Node MenuPanel, Node School, Action<Action> Leave, AudioSource Music, AudioSource Clicks);

/// <summary>Makes the launcher's scene the platformer's base scene: player, panels and managers.</summary>
static class BeanHub
{
    /// <summary>Keeps a level smooth without a graphics card; with one, the scene is drawn sharper.</summary>
    const int SceneWidth = 1024;

    public static void Build(LauncherParts launcher)
    {
        Screen.RequestResolution(SceneWidth);
        Light sun = new Node("Sun") { Angles = new(55, 35, 0) }.Add(new Light { CastsShadows = false });
        Tz4_Player player = Hero.Build();
        var stage = new Stage();
        launcher.Music.Node.Add<Jukebox>();

        var managers = new Node("Managers");
        managers.Add<HubGravity>();
        managers.Add(new PanelManager
        {
            defaultPanel = PanelType.MainMenuPanel,
            canvas = launcher.Canvas.Require<Canvas>(),
            UICamera = stage.Camera,
            mainMenuPanel = MenuPanel.AddTo(launcher),
            controllerPanel = HudPanel.AddTo(launcher.Canvas),
            loadingPanel = LoadingScreen.AddTo(launcher.Canvas),
            gameOverPanel = ResultPanels.AddGameOver(launcher.Canvas, stage.Loser),
            gameClearPanel = ResultPanels.AddClear(launcher.Canvas, stage.Winner),
        });
        managers.Add(new GameManager { menuLights = [sun] });
        managers.Add(new AudioManager
        {
            soundSourceList = [player.Require<AudioSource>(), launcher.Clicks],
            voiceSourceList = [launcher.Music],
            Click_SE = Sfx.Click,
            walk_SE = Sfx.BeanSteps,
            jump_SE = Sfx.BeanJump,
            eat_SE = Sfx.BeanEaten,
            explore_SE = Sfx.Pop,
            complete_SE = Sfx.Fanfare,
            kickStone_SE = Sfx.Dig,
            teleport_SE = Sfx.Teleport,
        });
    }

    /// <summary>Plays the level's tune while there is a level, and else the launcher's.</summary>
    sealed class Jukebox : Behaviour
    {
        protected override void OnUpdate()
        {
            AudioClip tune = GameManager.instance.nowMapSceneName switch
            {
                SceneName.无 => Music.Launcher,
                SceneName.RaceMap => Music.Race,
                _ => Music.Beans,
            };
            AudioSource source = Require<AudioSource>();
            if (source.Clip != tune)
                source.PlayLoop(tune);
        }
    }
}

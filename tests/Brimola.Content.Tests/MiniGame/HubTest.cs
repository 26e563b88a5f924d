/*
 * Starts each derived test in a freshly loaded hub and gives it the helpers to enter a level and
 * place the player. The shortcuts read the managers' static instances at each use, so they follow
 * a reload of the hub.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.Tests.MiniGame;

/// <summary>A test in the platformer's real hub and levels.</summary>
public abstract class HubTest : WorldTest
{
    protected HubTest()
    {
        GameContent.Register();
        EnterHub();
    }

    protected static GameManager Manager => GameManager.instance;
    protected static PanelManager Panels => PanelManager.instance;
    protected static ControllerPanel Hud => Panels.controllerPanel;
    protected static Tz4_Player Player => Manager.m_Player;
    protected static PeaLevel Islands => Manager.nowLevel.FindPeaLevel();

    protected static void EnterHub()
    {
        Scenes.LoadNow(Launcher.LauncherScene.Name);
        RunFrames(2);
    }

    /// <summary>
    /// A level is let in only after two seconds, so the wait must stay longer. The hint is closed
    /// before the player is moved.
    /// </summary>
    protected static void Play(SceneName level, MapType map = MapType.None)
    {
        Manager.LoadLevel(level);
        RunSeconds(2.5f);
        Hud.hintPanel.ClosePanel();
        if (map != MapType.None)
            Player.TeleportToMap(map);
    }

    /// <summary>Sets the player down over something and lets it settle.</summary>
    protected static void DropOn(Component target, float height = 0.3f, float seconds = 0.4f)
    {
        Player.Node.Position = target.Node.Position + Vector3.Up * height;
        RunSeconds(seconds);
    }

    protected static T First<T>() where T : class => Component.FindFirst<T>()!;
}

namespace Brimola.Game.MiniGame;

/// <summary>Short ways to what every level, prop and trap needs of the base scene.</summary>
static class Hub
{
    public const string WrongType = "类型错误";

    public static GameManager Game => GameManager.instance;
    public static PanelManager Panels => PanelManager.instance;
    public static ControllerPanel Hud => Panels.controllerPanel;
    public static Tz4_Player Player => Game.m_Player;
    public static LevelBase Level => Game.nowLevel;

    public static void Play(SE_Type sound) => AudioManager.instance.PlaySoundByType(sound, isLoop: false);

    /// <summary>Makes a button click audibly and then act.</summary>
    public static void Wire(Button button, Action action) => button.Clicked += () =>
    {
        AudioManager.instance.ButtonClickSoundInvoke();
        action();
    };

    /// <summary>Makes a button ask for a video, and grant the reward once that has been watched.</summary>
    public static void WireVideo(Button button, Action reward) => Wire(button, () => Game.OpenVideo(reward));

    /// <summary>True for the player's body, but not for its sensors.</summary>
    public static bool IsPlayer(this Collider collider) => collider.Get<Tz4_Player>() != null;

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
}

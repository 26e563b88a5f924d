namespace Brimola.Game.Launcher;

/// <summary>Shows the health advisory at every start, then goes on to the launcher.</summary>
public sealed class Health : Behaviour
{
    public const string SceneName = "health";
    public const float NoticeSeconds = 3;

    /// <summary>The notice.</summary>
    public required Node health;

    public required string NextScene;

    /// <summary>Starts the launch path; run once by the host, between frames.</summary>
    public static void Initialize()
    {
        if (Scenes.Active.Name != SceneName)
            Scenes.LoadNow(SceneName);
    }

    public void DownHealth() => Scenes.Load(NextScene);

    protected override void OnStart()
    {
        string channel = Constant.instance.getChannel();
        health.Active = channel is not (Channels.None or Channels.Overseas or Channels.StoreCEducation);
        if (health.Active)
            CallAfter(NoticeSeconds, DownHealth);
        else
            DownHealth();
        Prefs.SetString(LocalizationManager.PrefKey, LocalizationManager.DefaultFor(channel));
    }
}

namespace Brimola.Game.Launcher;

/// <summary>
/// The bridge to the publisher's host. In test mode it answers fixed values, and without a host its own fields;
/// both grant a video at once.
/// </summary>
public sealed partial class Constant : Behaviour
{
    public const int AdultAge = 18;

    public static Constant instance = null!;

    public bool isTest = true;
    public int nStatus;
    public bool bAdProj = true;
    public bool bReward = true;
    public int nPlan;
    public string sChannel = Channels.Standard;
    public int nAge = 8;

    /// <summary>The callback of the pending video.</summary>
    public Action? rewardEvent;

    /// <summary>Makes the receiver of the host's messages when the scene has none.</summary>
    public Template? RewardNode;

    public string copyRighter = "";

    /// <summary>An information text whose last line names the rights holder.</summary>
    public Label? gameText;

    public string copyrightHolder = "";

    Scene? rewardScene;

    /// <summary>The host around this process, if there is one.</summary>
    public static IPublisherHost? Host { get; set; }

    bool UsesHost => !isTest && Host != null;

    /// <summary>
    /// Asks for a rewarded video. The callback replaces any earlier one, and runs only if the video is watched to its end.
    /// </summary>
    public void openVideo(Action onReward)
    {
        Log.Info("openVideo");
        rewardEvent = onReward;
        rewardScene = onReward.Target is Component owner ? owner.Node.Scene : Scenes.Active;
        if (UsesHost)
            androidJni("openVideo");
        else
            GrantReward();
    }

    public void UpdateCopyrightText()
    {
        string holder = getCopyRighter();
        if (string.IsNullOrEmpty(holder))
            return;
        copyrightHolder = holder;
        if (gameText != null)
            gameText.Text = gameText.Text[..(gameText.Text.LastIndexOf('\n') + 1)] + "著作权人：" + holder;
    }

    /// <summary>One video grants once, and never into a scene that has gone.</summary>
    internal void GrantReward()
    {
        Action? pending = rewardEvent;
        // Spent on firing, so that a host reporting one video twice pays once; a callback into an unloaded scene would touch destroyed objects.
        rewardEvent = null;
        if (rewardScene is { IsLoaded: true })
            pending?.Invoke();
    }

    protected override void OnCreate()
    {
        Log.Info("Constant Start");
        if (instance == null)
            instance = this;
        EnsureReceiver();
        UpdateCopyrightText();
    }

    void EnsureReceiver()
    {
        if (Node.Find(Launcher.RewardNode.NodeName) != null)
        {
            Log.Info("RewardNode already exists in the scene.");
        }
        else if (RewardNode != null)
        {
            RewardNode.Instantiate().Name = Launcher.RewardNode.NodeName;
            Log.Info("RewardNode instantiated from prefab.");
        }
        else
        {
            Log.Error("RewardNode prefab not found in Resources/my/prefabs.");
        }
    }
}

using Brimola.Game.Launcher;

namespace Brimola.Game.MiniGame;

/// <summary>The names of the level scenes.</summary>
public enum SceneName { 无, PeaMap, RaceMap, PeaMap2 }

/// <summary>Knows the player and the level, keeps the coins and the sound switches, and talks to the publisher's bridge.</summary>
public sealed class GameManager : Behaviour
{
    /// <summary>A jump is a force that lasts one step, so every jump and blast is tuned to this length.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The coins that a video gives.</summary>
    public const int VideoCoins = 500;

    const string CoinKey = "coinNum";
    const string VoiceKey = "voiceSwtich";
    const string SoundKey = "soundSwtich";

    public static GameManager instance = null!;

    /// <summary>Music is on.</summary>
    public bool VoiceSwtich;

    /// <summary>Sound effects are on.</summary>
    public bool SoundSwtich;

    public Tz4_Player m_Player = null!;
    public LevelBase nowLevel = null!;
    public SceneName nowMapSceneName;
    public int CoinNum;
    public List<Light> menuLights = [];

    public int coinNum
    {
        get => CoinNum;
        set
        {
            CoinNum = value;
            // The count stays as shown, and the end of the run tries the disk again.
            if (!Prefs.SetInt(CoinKey, value) && Constant.instance != null)
                Constant.instance.showTip("金币未能保存", "The coins could not be saved");
            PanelManager panels = Hub.Panels;
            panels.mainMenuPanel.coinText.Text = panels.gameOverPanel.coinText.Text = panels.gameClearPanel.coinText.Text = $"{value}";
        }
    }

    /// <summary>Pays coins. The count stops at the most it can hold, where a plain sum would wrap round to a debt.</summary>
    public void AddCoins(int amount) => coinNum = Coins((long)CoinNum + amount);

    /// <summary>Nothing spends coins, so a count below nothing was never earned.</summary>
    static int Coins(long count) => (int)Math.Clamp(count, 0, int.MaxValue);

    public bool voiceSwtich
    {
        get => VoiceSwtich;
        set
        {
            VoiceSwtich = value;
            Prefs.SetInt(VoiceKey, value ? 1 : 0);
            Array.ForEach(SettingPanels, panel => panel.UpdateVoiceBtn(value));
            if (AudioManager.instance != null)
                AudioManager.instance.CheckVoiceSwtich();
        }
    }

    public bool soundSwtich
    {
        get => SoundSwtich;
        set
        {
            SoundSwtich = value;
            Prefs.SetInt(SoundKey, value ? 1 : 0);
            Array.ForEach(SettingPanels, panel => panel.UpdateSoundBtn(value));

            // At once, since with the sound off StopSound no longer stops a loop that is playing.
            if (AudioManager.instance != null)
                AudioManager.instance.CheckSoundSwtich();
        }
    }

    static SettingPanel[] SettingPanels => [Hub.Panels.mainMenuPanel.settingPanel, Hub.Hud.settingPanel];

    public void LoadLevel(SceneName levelName)
    {
        Hub.Panels.OpenPanel(PanelType.LoadingPanel);
        Hub.Panels.loadingPanel.LoadLevel(levelName);
    }

    public void RemoveLevel()
    {
        UnloadLevelScene();
        nowMapSceneName = SceneName.无;
    }

    public void OpenVideo(Action action) => Constant.instance.openVideo(action);

    public void ChangeState(HostState Index) => Constant.instance.changeState(Index);

    public void LightSwtich(bool on) => menuLights.ForEach(light => light.Node.Active = on);

    internal void UnloadLevelScene()
    {
        if (nowMapSceneName == SceneName.无)
            return;
        // The ground under the player goes with the level: left there, it would drop into the sea and die while the next one loads.
        m_Player.Park();
        Scenes.Unload(nowMapSceneName.ToString());
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Log.Error("双重控制器");
            Node.Destroy();
            return;
        }
        instance = this;
        Time.PhysicsStep = PhysicsStep;
        coinNum = Coins(Prefs.GetInt(CoinKey, 0));
        voiceSwtich = Prefs.GetInt(VoiceKey, 1) == 1;
        soundSwtich = Prefs.GetInt(SoundKey, 1) == 1;
    }
}

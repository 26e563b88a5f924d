using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Turns a finished video into a revive, a boost or an unlocked item.</summary>
public sealed class VorelAdsScript : Behaviour
{
    public const int Revive = 0;
    public const int Boost = 1;

    const float BoostSeconds = 1800;

    /// <summary>What the pending video earns: <see cref="Revive"/>, <see cref="Boost"/>, or the item of that number.</summary>
    public int RewardMode;
    public Main main = null!;

    public void ShowRewardedAd(int mode)
    {
        Log.Info($"ShowRewardedAd{mode}");
        RewardMode = mode;
        Constant.instance.openVideo(() =>
        {
            Log.Info("video1");
            HandleShowResultReward();
        });
    }

    /// <summary>Grants without a video of its own.</summary>
    public void ShowRewarded(int mode)
    {
        Main.pause = true;
        main.setGameOff();
        RewardMode = mode;
        HandleShowResultReward();
    }

    public void unlockCloth(int mode) => ShowRewarded(mode);

    public void ShowAd() { }

    public void HandleShowResultReward()
    {
        Log.Info("The ad was successfully shown.");
        if (RewardMode == Revive)
        {
            main.RevivePlayer();
        }
        else if (RewardMode == Boost)
        {
            main.env1.greenTimer = BoostSeconds;
            main.envSave();
        }
        else
        {
            main.GrantItem(RewardMode);
        }
        // Not over the title, where the unlock list grants its items: the game's buttons would cover its menu.
        if (!Main.isTopMenu)
            main.setGameOn();
        Main.pause = false;
    }

    protected override void OnStart() => main = Main.FindInScene()!;
}

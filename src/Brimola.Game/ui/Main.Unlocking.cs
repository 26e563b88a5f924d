using Brimola.Game.Launcher;

namespace Brimola.Game;

// The buttons of the title menu's unlock list.
public sealed partial class Main
{
    /// <summary>The hook that grants what a video has earned; the scene sets it.</summary>
    public VorelAdsScript ads = null!;

    /// <summary>The item whose video is pending.</summary>
    public int KakuninVAR;

    /// <summary>Records an item as unlocked and puts it on.</summary>
    public void GrantItem(int item)
    {
        env1.lockItem[item - FirstUnlockItem] = 1;
        RefreshLockIcons();
        envSave();
        setLockItems(item);
    }

    void UnlockOrWear(int item)
    {
        if (item - FirstUnlockItem >= env1.lockItem.Length)
            return;
        int flag = env1.lockItem[item - FirstUnlockItem];
        Log.Info($"unlock:b={item} lockItem={flag}");
        if (flag == 0)
        {
            PlayClick();
            KakuninVAR = item;
            Constant.instance.openVideo(() => ads.unlockCloth(KakuninVAR));
        }
        else if (flag == 1)
        {
            PlayClick();
            setLockItems(item);
        }
    }
}

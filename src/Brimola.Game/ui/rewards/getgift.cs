using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Offers three things to wear.</summary>
public sealed class getgift() : RewardZone(HostState.GiftOffer)
{
    /// <summary>The sky-blue uniform, headphones and the police cap.</summary>
    static readonly int[] Items = [15, 16, 30];

    public Node rewardgift = null!;

    public void getgiftitem()
    {
        Log.Info("video4");
        GrantForVideo(() =>
        {
            rewardgift.Active = false;
            foreach (int item in Items)
                Main.Instance.UnlockItem(item);
            Constant.instance.showTip("解锁三件服饰,请在主页查看");
        });
    }
}

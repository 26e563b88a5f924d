/*
 * Draws one weapon at random from those getbastweapon still lets it hand over, and puts it at
 * playerposition. It then hides the gift and has refreshgift, if there is one, bring it back
 * later.
 */
using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Offers one of some weapons, drawn at random.</summary>
public sealed class getweapon() : RewardZone(HostState.WeaponOffer)
{
    public Node rewardgift = null!;
    public Node[] weapons = [];

    /// <summary>Where the weapon is put.</summary>
    public Node playerposition = null!;
    public Button YesButton = null!;

    public void getrandomweapon() => GrantForVideo(() =>
    {
        Node[] stock = Array.FindAll(weapons, getbastweapon.CanBeHandedOver);
        if (stock.Length > 0)
            getbastweapon.HandOver(Rng.Pick(stock), playerposition);
        rewardgift.Active = false;
        if (refreshgift.Instance != null)
            refreshgift.Instance.refresh();
        Constant.instance.showTip("武器领取成功！");
    });

    protected override void OnStart()
    {
        base.OnStart();
        // Listeners already on the button go first, so a click does not run them as well.
        YesButton.ClearListeners();
        YesButton.Clicked += getrandomweapon;
    }
}

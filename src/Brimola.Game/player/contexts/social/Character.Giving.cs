namespace Brimola.Game;

// Selling and giving away the thing in the hand.
public sealed partial class Character
{
    static readonly Line CannotBuy = new("所持金が足りないので\n今は買えません", "我很抱歉\n我不能买\n因为缺钱");
    static readonly Line Bought = new("ありがとう\n買い取った", "感谢!\n我买了");
    static readonly Line GiftRefused = new("いらない", "不适合我");
    static readonly Line ThanksForGift = new("ありがとう", "感谢!");
    static readonly Line NoTextbooks = new("教科書\n無くても\nいいのか？", "你不需要课本?");
    static readonly Line GhostGiftPrompt = new("(A){0}を渡す", "(A)Give {0}");

    bool HoldsFoodCode => isItemHave is > ItemCode.None and < ItemCode.Sword;

    /// <summary>What the clerk pays for the food in the hand.</summary>
    int ResalePrice =>
        isItemHave == ItemCode.Cauldron || HandHolds("Tuna") ? 300 : isItemHave == ItemCode.Pumpkin || HandHolds("Shark") ? 200 : 60;

    void SellTo(Character clerk)
    {
        main.SetMissionComplete(Mission.GiveSweets);
        playSound(main.se11);
        int price = ResalePrice;
        if (clerk.money < price)
        {
            clerk.Say(CannotBuy);
        }
        else
        {
            (money, clerk.money) = (money + price, clerk.money - price);
            pointText(MoneyEarned.With(price, price / Prices.YenPerDollar), Color.Yellow);
            itemDelete();
            clerk.LookAtNow(no);
            clerk.Say(Bought, Anim.Greet);
        }
        CloseTalkPanel();
    }

    void GiveTo(Character receiver)
    {
        if (HoldsFoodCode)
            main.SetMissionComplete(Mission.GiveSweets);
        if (receiver.Refuses(this, GiftRefused))
            return;

        Node gift = holdItem!;
        Carried.Arm(gift);
        if (gift.Name is "Neko01" or "Neko02" && receiver.nekoMimi == 0)
        {
            receiver.AcceEquip(gift);
            receiver.nekoMimi = 1;
            // Worn, they are part of the look and no longer something to pick up.
            gift.Get<Collider>()?.Enabled = false;
            EmptyHand();
        }
        else
        {
            HandOverTo(receiver);
            receiver.LookAtNow(no);
            receiver.Say(gift.Name == ItemNames.Bag && receiver.type.IsStaff ? NoTextbooks : ThanksForGift);
        }
        receiver.sendEval0(no, Rng.Range(15, 35));
        CloseTalkPanel();
    }

    /// <summary>Moves the thing from this actor's hand into another's; a gun goes with its ammunition.</summary>
    void HandOverTo(Character receiver)
    {
        Node thing = holdItem!;
        // Served as well as given: otherwise the player would aim on with an empty hand, and the guest hold a gun it cannot fire.
        if (isAimWeapon() && thing.Get<weapon>() is { } gun)
        {
            AimWeaponOff();
            (receiver.gunfire, receiver.reload, receiver.magazine) = (FindDeep(thing, "gunFire"), gun.bullets, gun.magazine);
        }
        (receiver.holdItem, receiver.isItemHave) = (thing, isItemHave);
        receiver.itemEquipRightHand(thing);
        EmptyHand();
    }

    /// <summary>Nobody obliges somebody they dislike, and they say so.</summary>
    bool Refuses(Character asker, Line refusal)
    {
        bool dislikes = OpinionOf(asker.no) < 0;
        if (dislikes)
            Say(refusal);
        return dislikes;
    }

    bool GhostGiveContext()
    {
        // Only the foods that the other game takes, not the whole food list: a fish given would never be taken, and so be lost.
        if (holdItem == null || isItemHave == ItemCode.None || !Main.CanBeGiven(holdItem.Name) || main.GhostToGiveTo() is not { } ghost)
            return false;
        if (Offer(GhostGiftPrompt.With(holdItem.Name)) && main.SendGift(ghost, holdItem))
            EmptyHand();
        return true;
    }
}

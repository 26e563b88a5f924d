/*
 * Sells the canteen dish or shop ware in front of the player, provided the hand is empty. Both
 * contexts charge the price, make a new item and pass it to Receive, leaving the displayed one
 * alone. A ware that costs too much still claims the context with a message, whereas a dish offers
 * nothing.
 */
namespace Brimola.Game;

// Buying a displayed dish or ware.
public sealed partial class Character
{
    static readonly Line ChooseDishPrompt = new("(A){0}を選ぶ(cafe)", "(A)购买 ");
    static readonly Line CannotAffordWare = new("お金が足りない({0}円)", "Not enough money(${1})");
    /// <summary>
    /// With gets yen, whole dollars and the name in this order, and each text picks the currency it
    /// shows.
    /// </summary>
    static readonly Line BuyWarePrompt = new("(A){2}を買う({0}円)", "(A)买 {2}(${1})");

    /// <summary>By kind, as the shop calls them.</summary>
    static readonly Line[] MedicineLabels =
    [
        new("毒薬", "毒药"), new("蘇生薬", "解药"), new("睡眠薬", "安眠药"), new("ゾンビ薬", "僵尸药"), new("利尿薬", "利尿剂"), new("抗ゾンビ薬", "防僵尸药"),
    ];

    bool CafeFoodContext()
    {
        if (pickupItemObj == null || pickupItemObj.Tag != CafeFoodTag || holdItem != null || money < Prices.CafeDish)
            return false;
        if (Offer(ChooseDishPrompt.With(pickupItemObj.Name)))
        {
            Spend(Prices.CafeDish);
            // The displayed object's name is part of the path, so it must match an item under
            // foods/.
            Receive(MakeItem($"foods/{pickupItemObj.Name}", Vector3.Zero), pickupItem);
        }
        return true;
    }

    bool ShopItemContext()
    {
        if (holdItem != null || Candidate(ItemNames.ShopItem) is null || pickupBuy == null)
            return false;
        buy ware = pickupBuy;
        // The cast turns a negative number into a huge one, so a single comparison catches both
        // ends: -1 and 6 give an empty label, 1 gives the second entry.
        string label = !ware.IsMedicine ? ware.itemName : (uint)ware.no < MedicineLabels.Length ? MedicineLabels[ware.no] : "";
        // Whole division, so a price below YenPerDollar shows as 0 dollars. Whether the player can
        // pay is decided in yen.
        int dollars = ware.price / Prices.YenPerDollar;
        if (money < ware.price)
            showActionText1(CannotAffordWare.With(ware.price, dollars));
        else if (Offer(BuyWarePrompt.With(ware.price, dollars, label)))
            BuyWare(ware, label);
        return true;
    }

    void BuyWare(buy ware, string label)
    {
        money -= ware.price;
        Node thing = MakeItem(ware.itemName, Vector3.Zero);
        // The new medicine takes its kind and label from the ware and is marked as not empty.
        if (thing.Get<Medicine>() is { } medicine)
            (medicine.name, medicine.no, medicine.empty) = (label, (MedicineKind)ware.no, false);
        Receive(thing, ware.Code);
        ReadyHandItem();
    }
}

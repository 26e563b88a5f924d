/*
 * Lets the player drop, throw, consume, stow or swap the thing in the hand. ItemMenuContext opens
 * the window, and from the next frame ItemWindowContext near the top of the chain shows the menu
 * and passes the buttons to ActOn. ItemEquipContext covers the empty hand and brings the back's
 * thing forward. Hand and back each consist of a node and an item code, which have to change
 * together.
 */
namespace Brimola.Game;

// The menu for the thing in the hand, and the two contexts at the chain's end that lead to it.
public sealed partial class Character
{
    static readonly Line DrinkMenu = new("Item {0}\n(B)Cancel (A)落とす (L)投げる (R)飲む", "Item {0}\n(B)Cancel (A)Drop (L)Throw (R)Drink");
    static readonly Line FoodMenu = new("Item {0}\n(B)Cancel (A)落とす (L)投げる (R)食べる", "Item {0}\n(B)取消 (A)丢弃 (L)扔 (R)吃");
    static readonly Line ExchangeMenu = new("Item (B)Cancel (A)落とす\n(L)投げる (R)交換", "物品 (B)取消 (A)丢弃\n(L)扔 (R)交换");
    static readonly Line StoreMenu = new("Item (B)Cancel (A)落とす\n(L)投げる (R)格納", "物品 (B)取消 (A)丢弃\n(L)扔 (R)存储");
    static readonly Line ChairMenu = new("Item (B)Cancel (A)落とす (L)投げる", "物品 (B)取消 (A)丢弃 (L)扔");
    static readonly Line EquipPrompt = new("(A)アイテム装備", "(A)物品装备");

    bool ItemEquipContext()
    {
        if (isItemHave != ItemCode.None)
            return false;
        // Returns true even with nothing to offer, so ItemMenuContext, the next and last entry, is
        // reached only when the hand has an item code.
        if (holdItem2 == null || isItemHave2 == ItemCode.None || isStateEat || !OfferBelow(EquipPrompt))
            return true;
        // Both values are copied before EmptyBack wipes them, and Unmask runs before it too, since
        // it looks for the mask on the back.
        var (thing, code) = (holdItem2, isItemHave2);
        Unmask();
        EmptyBack();
        Wield(thing, code);
        return true;
    }

    bool ItemMenuContext()
    {
        if (holdItem != null && !itemWindow && !isStateEat && OfferBelow("(A)物品菜单"))
            PanelImage.Enabled = itemWindow = true;
        return true;
    }

    bool ItemWindowContext()
    {
        if (!itemWindow)
            return false;
        // With the hand emptied the window offers nothing, yet it would end the chain every frame with nothing left to close it.
        if (holdItem == null || isItemHave == ItemCode.None)
        {
            CloseItemWindow();
            EmptyHandIfGone();
            return false;
        }

        showActionText1(MenuFor(holdItem));
        // With no button pressed the chain goes on to the talk panel and is then stopped by the
        // entry that tests itemWindow. After an action it must end here, because the window is
        // closed by then and would no longer block the rest.
        if (!ActOn(holdItem))
            return false;
        CloseItemWindow();
        return true;
    }

    /// <summary>
    /// Clears a code left behind without a node. A node that has merely lost its code stays in the
    /// slot.
    /// </summary>
    void EmptyHandIfGone()
    {
        if (holdItem == null)
            EmptyHand();
    }

    string MenuFor(Node thing) =>
        isFoods(thing) ? (isDrink(thing) ? DrinkMenu : FoodMenu).With(thing.Name)
        : thing.Name == ItemNames.FoldingChair ? ChairMenu
        : holdItem2 != null ? ExchangeMenu
        : StoreMenu;

    /// <summary>True if a button acted.</summary>
    bool ActOn(Node thing)
    {
        // Food comes first because R means something else for other things: here it eats or
        // drinks, further down it swaps with the back. B does nothing but return true, which makes
        // the caller close the window.
        if (isFoods(thing) && main.buttonR())
            StartRoutine(isDrink(thing) ? stateDrink() : stateEat());
        else if (Accept(main.buttonA() && !isAnime(Anim.Swing3)))
            StartRoutine(ItemDrop(throwMode: false));
        else if (Accept(main.buttonL()))
            StartRoutine(thing.Name == "lowball" ? ItemRolling() : ItemDrop(throwMode: true));
        else if (Accept(main.buttonB()))
            return true;
        else if (Accept(main.buttonR() && thing.Name is not (ItemNames.FoldingChair or ItemNames.Cart)))
            SwapWithBack(thing);
        else
            return false;
        return true;
    }

    void SwapWithBack(Node thing)
    {
        // Stow overwrites the back slot, so its content is saved first and the mask is checked
        // before that. With an empty back the thing is only stored and the hand stays empty.
        var (fromBack, code) = (holdItem2, isItemHave2);
        Unmask();
        Stow(thing);
        if (fromBack == null)
            return;
        Wield(fromBack, code);
        TradeUmbrellaForWeapon();
    }

    /// <summary>Whatever was seen of a masked player is forgotten when the mask comes off.</summary>
    void Unmask()
    {
        if (BackHolds(ItemNames.FoxMask))
            clearMurderNo(no);
    }

    void CloseItemWindow() => PanelImage.Enabled = itemWindow = false;
}

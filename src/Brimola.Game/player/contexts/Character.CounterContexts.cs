/*
 * Trades money for goods, and zombies for money, at counters and machines within the player's
 * reach. A context checks the place and the hand, then buys through Purchase, after SellerAt has
 * found somebody to serve where a seller is needed; SellZombieContext pays the player through Earn
 * instead. Once its conditions hold, a context returns true whether or not anything was sold,
 * because the refusals are prompts too and a later context could write over them.
 */
namespace Brimola.Game;

// The school shop's counter, the town shop's and the drink coolers.
public sealed partial class Character
{
    const float CounterReach = 0.6f;
    const int TownKeeperNo = Main.TeacherStartNo + Main.classMax + 4;

    static readonly Line NoSeller = new("店員がいないので\n買えない", "你无法购买\n因为没有店员");
    static readonly Line ShortOfMoney = new("所持金が足りない({0}円)", "钱不够(${1})");
    static readonly Line SellZombiePrompt = new("(A)ゾンビを売る(+{0}円)", "(A)出售(+$1)");
    static readonly Line ThanksForZombie = new("ありがとう\n買い取りました", "感谢");
    static readonly Line BuyMagazinePrompt = new("(A)弾丸を買う(500円)", "(A)买子弹($5)");
    static readonly Line SchoolFoodPrompt = new("(A)食品を買う(120円)", "(A)购买食物($1.2)");
    static readonly Line TownFoodPrompt = new("(A)食品を買う(120円)", "(A)买食物($1.2)");
    static readonly Line BuyDrinkPrompt = new("(A){0}を買う", "(A)买 {0}");

    bool SellZombieContext()
    {
        if (!IsWithin(CounterReach, shop) || Main.Actor(isDrag) is not { type.IsZombie: true } body)
            return false;
        // The second text of the prompt names one fixed amount, so with Main.English set both
        // kinds of zombie fetch 100. Otherwise a ZombieGirl fetches 200 and the rest 100.
        int price = body.type == ActorType.ZombieGirl && !Main.English ? 200 : 100;
        if (ClerkOnDuty(shop) is not { } clerk || !Ask(SellZombiePrompt.With(price)))
            return true;
        playSound(main.se11);
        clerk.Say(ThanksForZombie);
        clerk.anim.Trigger(Anim.Greet);
        Earn(price);
        // The body is named by isDrag, so it must be sent off before isDrag is cleared.
        makeDeadbodyToExit(isDrag);
        isDrag = Nobody;
        return true;
    }

    bool BuyMagazineContext()
    {
        if (!IsWithin(CounterReach, shop) || holdItem == null || !isAimWeapon())
            return false;
        if (BuyFromClerk(shop, BuyMagazinePrompt, Prices.Magazine))
        {
            // Two counts go up together, the character's own and that of the weapon in the hand.
            magazine++;
            holdItem.Require<weapon>().magazine++;
        }
        return true;
    }

    bool SchoolCounterContext()
    {
        // The hand must be empty because TakeSnackFrom wields the snack at once and would
        // overwrite the hand's slot.
        if (isItemHave != ItemCode.None || !IsWithin(CounterReach, shop))
            return false;
        if (BuyFromClerk(shop, SchoolFoodPrompt, Prices.ShopFood))
        {
            main.SetMissionComplete(Mission.BuySweets);
            TakeSnackFrom(shop);
        }
        return true;
    }

    bool TownCounterContext()
    {
        Node counter = main.Point(MapPoint.TownShopCounter);
        if (isItemHave != ItemCode.None || !IsWithin(CounterReach, counter))
            return false;
        // The keeper may stand up to 2.5 from the counter, against 2 for the school's clerk, and
        // is not credited with the price.
        if (SellerAt(counter, Main.Actor(TownKeeperNo), 2.5f) is not null && Purchase(TownFoodPrompt, Prices.ShopFood))
            TakeSnackFrom(counter);
        return true;
    }

    /// <summary>
    /// The first machine in reach settles it, even if nothing is bought, so where two overlap only
    /// the earlier one makes an offer.
    /// </summary>
    bool DrinkCoolerContext() =>
        isItemHave == ItemCode.None && (autoBender(drink, "Cola") || autoBender(drink2, "water_bottle") || autoBender(drink3, "Cola"));

    /// <summary>Offers a vending machine's drink. True if the player is in its reach.</summary>
    public bool autoBender(Node? machine, string food)
    {
        if (!IsWithin(1, machine))
            return false;
        // The drink appears loose, half a unit above the machine's position, and has to be picked
        // up; the counters put their snack straight into the hand.
        if (Purchase(BuyDrinkPrompt.With(food), Prices.ShopFood))
            MakeItem($"foods/{food}", machine.Position + Vector3.Up * 0.5f);
        return true;
    }

    Character? ClerkOnDuty(Node counter) => SellerAt(counter, Main.Actor(Main.shopperNo) is { IsPresent: true } clerk ? clerk : null, 2);

    /// <summary>The seller, if at the counter; else the prompt says that there is none.</summary>
    Character? SellerAt(Node counter, Character? seller, float reach)
    {
        if (seller != null && seller.Node.DistanceTo(counter) <= reach)
            return seller;
        showActionText1(NoSeller);
        return null;
    }

    bool BuyFromClerk(Node counter, string prompt, int price)
    {
        // The clerk is looked for first, so without one the player reads that nobody is there,
        // even when the money would not reach either.
        if (ClerkOnDuty(counter) is not { } clerk || !Purchase(prompt, price))
            return false;
        clerk.anim.Trigger(Anim.Greet);
        clerk.money += price;
        return true;
    }

    /// <summary>Offers something at a price, or says that the money does not reach. True once it is paid for.</summary>
    bool Purchase(string prompt, int price)
    {
        // Exactly the price is enough: with 120 a snack at 120 can be bought and leaves 0. The
        // cast to float keeps the fraction of the dollar amount.
        if (money < price)
        {
            showActionText1(ShortOfMoney.With(price, price / (float)Prices.YenPerDollar));
            return false;
        }
        // Ask and not Offer, since the sale plays se11 in place of the click.
        if (!Ask(prompt))
            return false;
        playSound(main.se11);
        Spend(price);
        return true;
    }

    void TakeSnackFrom(Node counter)
    {
        // The code doubles as an index into Main.foods, so the order of that list must match the
        // values of ItemCode from 0 to Fish.
        ItemCode snack = RandomDish();
        Wield(MakeItem($"foods/{Main.foods[(int)snack]}", counter.Position + Vector3.Up * 0.5f), snack);
    }

    static ItemCode RandomDish() => (ItemCode)Rng.Range(0, (int)ItemCode.Fish + 1);
}

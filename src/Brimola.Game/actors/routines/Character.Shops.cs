/*
 * Takes an actor through buying and eating a meal, at the counter or in town. Both routines first
 * finish any food already in hand, then either refuse with a line or walk over, pay through Order,
 * take a random dish and look for a seat to eat it. The walk uses WalkOn, which plans no path, so
 * the way to the goal must be planned before either routine starts. Whoever is still alive at the
 * end is passed on to another state.
 */
namespace Brimola.Game;

// Buying a meal at the school's counter or at the shop in town.
public sealed partial class Character
{
    const float Peckish = 15;
    const float CounterDistance = 2;

    /// <summary>Seconds that a customer waits at an empty counter.</summary>
    const float CounterPatience = 120;

    static readonly Line CannotAffordFood = new("お金がない", "钱不够.");
    static readonly Line NotHungry = new("お腹すいてない", "我不饿.");
    static readonly Line RushToCounter = new("購買に急げ", "我需要赶紧去商店");
    static readonly Line RushToShop = new("お店に急げ", "快去商店");
    static readonly Line ThisOnePlease = new("これください", "我要这个.");
    static readonly Line ShopFoodPaid = new("-120円", "-$1.2");

    public IEnumerator stateGotoShop()
    {
        // A pumpkin eaten here skips one five-second wait, so death comes 5 + 3 + 3 = 11 seconds
        // after the bite instead of 16.
        if (holdItem != null && isFoods(holdItem))
            yield return EatUp(holdItem, pumpkinActsAtOnce: true);
        else if (money < Prices.ShopFood)
            Say(CannotAffordFood);
        else if (hungry < Peckish)
            Say(NotHungry);
        else
            yield return GoToLunch();
        if (!isDead)
            ContinueWith(st.freetime);
    }

    public IEnumerator stateGotoShop2()
    {
        if (holdItem != null && isFoods(holdItem))
            yield return EatUp(holdItem);
        else if (hungry < Peckish)
            Say(NotHungry);
        else if (money < Prices.ShopFood)
            Say(CannotAffordFood);
        else
            yield return ShopInTown();
        if (!isDead)
            ContinueWith(HomewardState);
    }

    /// <summary>The shop's clerk while alive, whatever has become of her.</summary>
    static Character? LivingClerk() => Main.Actor(Main.shopperNo) is { isDead: false } found ? found : null;

    IEnumerator GoToLunch()
    {
        yield return RandomWait(0, 8, plus: 1);
        if (Dice.Percent(40) && money >= Prices.CafeMeal)
        {
            // The state is set directly and the cafe routine runs nested, so control returns here
            // and stateGotoShop still moves on to free time.
            state = st.cafe;
            yield return stateCafe();
            yield break;
        }

        yield return HurryToShop(RushToCounter);
        if (!isGoal)
            yield break;
        // Checks every frame whether the clerk is within reach of the counter; her death, or more
        // than 120 seconds of waiting, ends the visit without a meal.
        for (float waited = 0; LivingClerk() is { } clerk && waited <= CounterPatience; waited += Time.Delta)
        {
            if (clerk.Node.DistanceTo(shop!) <= CounterDistance)
            {
                yield return LunchFrom(clerk);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Ends short of the goal if the hunger passes on the way.</summary>
    IEnumerator HurryToShop(Line line)
    {
        emotion += 10;
        StandUp();
        yield return WhilePlaying(Anim.SitDown);
        WalkOn();
        Say(line);
        yield return UntilArrivedWhile(() => hungry >= Peckish);
        if (!isGoal)
            yield break;
        FaceLike(goal);
        personalSpace();
    }

    IEnumerator LunchFrom(Character clerk)
    {
        // The hands are emptied first, because TakeDish overwrites holdItem with the new dish.
        ItemDrop();
        LookAtNow(clerk.no);
        yield return clerk.WhilePlaying(Anim.Greet);
        clerk.emotion += 10;
        clerk.anim.Trigger(Anim.Greet);
        yield return Order();
        clerk.money += Prices.ShopFood;
        Node food = TakeDish(AnyDish(), shop!.Position + Vector3.Up * 0.5f);

        // Which tables are open depends on the state, which a chat hides.
        yield return WaitOutChat();
        using Holding seats = Hold(LeaveFreeSeats);
        // The hold is already in place, so a seat is given up however the meal ends. With no goal
        // found, the food is eaten on the spot.
        getSeat();
        if (goal != null)
        {
            yield return WalkTo(goal);
            SitOn(goal);
            yield return WhilePlaying(Anim.SitDown);
        }
        yield return SitDownToEat(food, Wait.Seconds(10));
    }

    IEnumerator Order()
    {
        Say(ThisOnePlease);
        emotion += 10;
        yield return RandomWait(1, 3);
        PayForFood(Prices.ShopFood);
    }

    IEnumerator ShopInTown()
    {
        yield return HurryToShop(RushToShop);
        if (!isGoal)
            yield break;
        ItemDrop();
        yield return Order();
        pointText(ShopFoodPaid, Color.Red);
        Node food = TakeDish(AnyDish(), shop!.Position + Vector3.Up * 0.5f);

        yield return WalkTo(no <= LastHouseholder ? main.Point(Houses[no].Sofa) : goal);
        // If the goal is no sofa, the routine ends with the dish still in hand, and a later shop
        // visit starts by eating it.
        if (SitOnGoal(GoalKind.Sofa))
            yield return SitDownToEat(food, ScaledWait(2));
    }
}

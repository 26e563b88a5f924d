namespace Brimola.Game;

// Foods and drinks, and how the player has them.
public sealed partial class Character
{
    /// <summary>The names of the foods by item code. The medicine has a place among them, but is none.</summary>
    public static string[] foods => itemGetter.foods;

    public static bool isFoods(Node ob) => ob.Name != "medicine" && foods.Contains(ob.Name);

    public static bool isDrink(Node? ob) => ob != null && ob.Name is "Cola" or "water_bottle" or "Milk";

    public void EatOrDrinkSound()
    {
        if (holdItem == null || !isFoods(holdItem))
            return;
        playSound(isDrink(holdItem) ? main.se23 : main.se24);
        // Raised toward 93 at most, but never lowered to it: a need above that already stays.
        if (isDrink(holdItem))
            urine = MathF.Max(urine, MathF.Min(urine + 20, 93));
    }

    public IEnumerator stateEat()
    {
        using Holding window = Hold(CloseItemWindow);
        using Holding? meal = BeginMeal();
        if (meal is null)
            yield break;
        Node food = holdItem!;
        yield return Wait.Seconds(1.5f);
        EatOrDrinkSound();
        yield return Wait.Seconds(4);
        // The very food begun on: another put into the hand meanwhile would be eaten under the first one's code.
        if (holdItem == null || holdItem != food)
            yield break;

        Nourish();
        emotion += 10;
        pointText("+10emotion", Color.Yellow);
        FinishMeal(meal);
        if (!IsPumpkin(food))
            yield break;
        CloseItemWindow();
        // The item window stays barred until the pumpkin has told.
        isStateEat = true;
        using Holding sickness = Hold(() => isStateEat = false);
        yield return Wait.Seconds(4);
        Say(StomachAche);
        yield return Wait.Seconds(2.5f);
        KillAndEndGame(Node.Forward, 10);
    }

    public IEnumerator stateDrink()
    {
        using Holding window = Hold(CloseItemWindow);
        using Holding? meal = BeginMeal();
        if (meal is null)
            yield break;
        yield return Wait.Seconds(2);
        playSound(main.se23);
        yield return Wait.Seconds(3.5f);
        if (!isDrink(holdItem))
            yield break;
        Nourish(hunger: 30, strength: 20);
        FinishMeal(meal);
    }

    /// <summary>While it lasts the hand counts as empty, although the food is still in it. Null without a food.</summary>
    Holding? BeginMeal()
    {
        var (food, code) = (holdItem, isItemHave);
        if (food == null || code == ItemCode.None || !isFoods(food))
            return null;
        (isStateEat, isItemHave) = (true, ItemCode.None);
        anim.Trigger(Anim.Eat);
        // Undone however the meal ends: cut short, it would leave the hand counted empty and the item window barred for good.
        return Hold(() => (isStateEat, isItemHave) = (false, holdItem != null && holdItem == food ? code : isItemHave));
    }

    void FinishMeal(Holding meal)
    {
        Say(Tasty);
        meal.Dispose();
        itemDelete();
    }
}

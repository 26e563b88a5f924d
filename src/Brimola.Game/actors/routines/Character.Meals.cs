namespace Brimola.Game;

// Paying for food and eating it, as the shops and the cafe have it.
public sealed partial class Character
{
    /// <summary>The first foods of the list are on sale.</summary>
    const int MenuLength = 11;

    static readonly Line LetsEat = new("いただきます！", "我开动了!");
    static readonly Line ThanksForMeal = new("ごちそうさま！", "多谢款待!");
    static readonly Line BadStomach = new("お腹が痛い", "是胃痛");

    static string AnyDish() => Main.foods[Rng.Range(0, MenuLength)];

    static bool IsPumpkin(Node food) => food.Name == "Pumpkin";

    void PayForFood(int yen)
    {
        money -= yen;
        playSound(main.se11);
    }

    /// <summary>Makes a dish and puts it into the hand.</summary>
    Node TakeDish(string name, Vector3 madeAt)
    {
        Node dish = Resources.Require<Template>($"foods/{name}").Spawn(madeAt, Quaternion.Identity);
        HoldDish(dish);
        return dish;
    }

    void HoldDish(Node dish)
    {
        (holdItem, isItemHave) = (dish, Main.getItemNo(dish.Name));
        itemEquipRightHand(dish);
    }

    /// <summary>Destroys a dish, unless it has been taken out of the hand meanwhile.</summary>
    void ClearAway(Node? dish)
    {
        if (holdItem == dish)
            itemDelete();
    }

    void Bite()
    {
        // The eating motion as well, or the sound alone would come from a diner sitting still over its food.
        if (holdItem != null)
            anim.Trigger(Anim.Eat);
        EatOrDrinkSound();
    }

    void Nourish(int hunger = 50, int strength = 30)
    {
        pointText($"-{hunger}hungry", Color.White);
        hungry = MathF.Max(hungry - hunger, 0);
        power = MathF.Min(power + strength, 100);
        hp = MathF.Min(hp + strength, hpMax);
    }

    void EnjoyMeal()
    {
        emotion += 30;
        Nourish();
    }

    IEnumerator SitDownToEat(Node food, Wait settling)
    {
        yield return settling;
        Say(LetsEat);
        yield return Wait.Seconds(5);
        yield return EatUp(food);
    }

    /// <param name="pumpkinActsAtOnce">A pumpkin is not finished before it tells.</param>
    IEnumerator EatUp(Node food, bool pumpkinActsAtOnce = false)
    {
        bool isFatal = IsPumpkin(food);
        Bite();
        yield return Wait.Seconds(5);
        EnjoyMeal();
        if (!(isFatal && pumpkinActsAtOnce))
            yield return Wait.Seconds(5);
        ClearAway(food);

        yield return Wait.Seconds(isFatal ? 3 : 10);
        Say(isFatal ? BadStomach : ThanksForMeal);
        if (!isFatal)
            yield break;
        yield return Wait.Seconds(3);
        KillAndEndGame(Node.Forward, 10);
    }
}

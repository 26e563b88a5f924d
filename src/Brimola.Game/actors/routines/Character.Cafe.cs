/*
 * Runs a guest's visit from the check of money and hunger to the last thanks. VisitCafe reserves a
 * chair, walks there, orders, and dines only if OrderUntilServed has reached Served. The visit is
 * published through cafeState, cafeOrder and cafeTargeted, and a delivery is noticed by watching
 * holdItem. A Holding gives the chair back and resets the three fields on whichever way the visit
 * ends.
 */
namespace Brimola.Game;

// A guest's visit to the cafe. Guest and maid never call each other: they meet through the three fields here.
public sealed partial class Character
{
    const int CafeSeatTries = 100;

    /// <summary>Seconds that a guest waits in a cafe without maids, in case the player serves.</summary>
    const float CafePatience = 40;

    static readonly Line CannotAffordCafe = new("お金がない", "钱不够");
    static readonly Line ReadyToOrder = new("注文お願いします", "打扰了");
    static readonly Line IWouldLike = new("{0}を頂戴", "我想要 {0}");
    static readonly Line CafeMealPaid = new("-150円", "-$1.5");
    static readonly Line ThanksForDish = new("ありがとう", "感谢");
    static readonly Line NotMyOrder = new("注文と違う!", "我不认为\n 我点了这");
    static readonly Line ThatWasGood = new("おいしかった", "好");

    public CafeStep cafeState;

    /// <summary>The food that the guest has ordered.</summary>
    // Empty from the start, not only from the set-up: every reader takes the empty text for no order, and none reads it sooner.
    public string cafeOrder = "";

    /// <summary>The maid who serves this guest.</summary>
    public int cafeTargeted;

    public IEnumerator stateCafe()
    {
        // Checked before a chair is claimed, since payment comes only after the dish has arrived.
        // A guest with hunger below 10 goes straight back to free time without a word.
        if (money < Prices.CafeMeal)
            Say(CannotAffordCafe);
        else if (hungry >= 10)
            yield return VisitCafe();
        ContinueWith(st.freetime);
    }

    static Wait CafePause(float seconds) => ScaledWait(seconds, plus: 1);

    static bool IsCafeStaffed()
    {
        foreach (Character actor in Main.PresentActors)
        {
            if (actor.type == ActorType.Maid)
                return true;
        }
        return false;
    }

    void ForgetCafeVisit() => (cafeState, cafeTargeted, cafeOrder) = (CafeStep.None, Nobody, "");

    IEnumerator VisitCafe()
    {
        yield return Wait.Seconds(2);
        Hush();
        ForgetCafeVisit();
        speed = Rng.Range(2.5f, 3.5f);
        if (ClaimCafeChair() is not { } seat)
            yield break;
        using Holding visit = Hold(() =>
        {
            seat.Release(no);
            ForgetCafeVisit();
        });
        // Set before the walk, not on sitting down: TidyUp, run by any actor, frees cafe chairs
        // whose holder's cafeState is None. No yield may come between the claim and this line.
        cafeState = CafeStep.Seated;
        SetOff(seat.Node);
        yield return UntilArrivedOrStuck();
        // The walk may have failed, or the reservation may have passed to someone else on the way.
        if (!isGoal || seat.reserveNo != no)
            yield break;

        // The wait for the dish takes anything in holdItem for the delivery, so the hand must be
        // empty before the order.
        ItemDrop();
        SitOn(seat.Node);
        anim.Set(Anim.Crouch, isCrouch = false);
        Say(ReadyToOrder);
        yield return CafePause(2);
        cafeOrder = AnyDish();
        yield return OrderUntilServed();
        if (cafeState == CafeStep.Served)
            yield return Dine(holdItem);
    }

    chair? ClaimCafeChair()
    {
        for (int i = 0; i < CafeSeatTries; i++)
        {
            // Picks may repeat, so a null result does not prove that the cafe is full. With one
            // free chair in ten, 100 tries miss it about once in 38,000 visits.
            if (Rng.Pick(main.CafeChair).Get<chair>() is { IsFree: true } seat && seat.TryReserve(no))
                return seat;
        }
        return null;
    }

    IEnumerator OrderUntilServed()
    {
        while (true)
        {
            Say(IWouldLike.With(cafeOrder));
            cafeState = CafeStep.Ordered;
            // Time counts only in frames without a maid present, and is kept when one appears: 25
            // seconds alone, a minute with a maid and 15 more alone use up the 40. Each repeated
            // order starts again from zero.
            for (float neglected = 0; holdItem == null && neglected < CafePatience; neglected += IsCafeStaffed() ? 0 : Time.Delta)
                yield return Wait.NextFrame;
            // Ends the visit unpaid, either because patience ran out or because the step was
            // changed from elsewhere during the wait.
            if (holdItem == null || cafeState != CafeStep.Ordered)
                yield break;
            if (holdItem.Name == cafeOrder)
                break;

            // A wrong dish is put down and the same order is repeated; cafeOrder must stay
            // unchanged until the names match.
            yield return ScaledWait(1);
            Say(NotMyOrder);
            yield return CafePause(2);
            yield return ItemDrop(true);
            yield return CafePause(2);
        }
        PayAtCafe();
    }

    void PayAtCafe()
    {
        (cafeState, cafeOrder) = (CafeStep.Served, "");
        pointText(CafeMealPaid, Color.Red);
        PayForFood(Prices.CafeMeal);
        Say(ThanksForDish, Anim.Greet);
    }

    IEnumerator Dine(Node? dish)
    {
        yield return CafePause(4);
        Bite();
        yield return CafePause(6);
        Say(ThatWasGood);
        ClearAway(dish);
        EnjoyMeal();
        yield return CafePause(5);
        // Finished shows only during the pause that follows; then the Holding in VisitCafe sets
        // the step back to None.
        cafeState = CafeStep.Finished;
        yield return CafePause(2);
    }
}

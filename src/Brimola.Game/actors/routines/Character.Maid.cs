namespace Brimola.Game;

// The maids, who welcome, serve and see off the cafe's guests.
public sealed partial class Character
{
    const float WelcomeDistance = 5;
    const int MaidsShare = 30;

    static readonly Wait ScanInterval = Wait.Seconds(0.2f);

    static readonly Line WelcomeSir = new("お帰りなさいませ\nご主人様", "欢迎回家，主人!");
    static readonly Line WelcomeMadam = new("お帰りなさいませ\nお嬢様", "欢迎回家，女主人!");
    static readonly Line ComeAgain = new("行って\nらっしゃいませ!", "感谢你今天到来.");
    static readonly Line YourOrderPlease = new("オーダーを\nお聞きします", "您准备好点餐了吗?");
    static readonly Line OrderRepeated = new("{0}\nですね", "{0}\n是");
    static readonly Line OneMomentPlease = new("少々\nお待ちください", "我马上回来");
    static readonly Line HereIsYourOrder = new("お待たせしました", "这是您的订单");

    bool AwaitsDish => cafeState == CafeStep.Ordered && cafeOrder != "";

    public IEnumerator stateCafeMaid()
    {
        yield return Wait.Seconds(2);
        Hush();
        speed = Rng.Range(2.5f, 3.5f);
        ChoosePost();
        SetOff();
        yield return UntilArrivedRetrying(static () => Wait.NextFrame, ChoosePost);
        FaceLike(goal);
        personalSpace();

        while (true)
        {
            yield return ScanInterval;
            // Only the living who are here: the dead and the departed are neither welcomed nor served.
            foreach (Character guest in Main.PresentActors)
            {
                isGoal = true;
                if (IsToBeWelcomed(guest) || IsToBeSeenOff(guest) || IsToBeServed(guest))
                    yield return AttendTo(guest);
            }
        }
    }

    void ChoosePost() => (goal, goalNo, goalBias) = (Rng.Pick(main.CafeChair), Nobody, getEscapePos(1) - Position);

    bool IsToBeWelcomed(Character guest) => guest.cafeState == CafeStep.Seated && getDistance(guest.no) <= WelcomeDistance;

    bool IsToBeSeenOff(Character guest) => guest.cafeState == CafeStep.Finished && getDistance(guest.no) is >= 1 and <= WelcomeDistance;

    static bool IsToBeServed(Character guest) => guest.AwaitsDish && guest.cafeTargeted == Nobody;

    IEnumerator AttendTo(Character guest)
    {
        if (IsToBeWelcomed(guest))
            yield return BowTo(guest, guest.IsMale ? WelcomeSir : WelcomeMadam, seconds: 2);
        if (IsToBeSeenOff(guest))
        {
            guest.cafeState = CafeStep.SeenOff;
            yield return BowTo(guest, ComeAgain, seconds: 3);
        }
        if (IsToBeServed(guest))
            yield return Serve(guest);
    }

    IEnumerator BowTo(Character guest, Line line, float seconds)
    {
        LookAtNow(guest.no);
        Say(line, Anim.Greet);
        yield return CafePause(seconds);
        Hush();
    }

    IEnumerator Serve(Character guest)
    {
        guest.cafeTargeted = no;
        // A maid called away in the middle leaves the guest to the other maid.
        using Holding claim = Hold(() => guest.cafeTargeted = guest.cafeTargeted == no ? Nobody : guest.cafeTargeted);
        yield return Approach(guest, whenStuck: CafePause(1));
        if (!guest.AwaitsDish)
            yield break;
        yield return TakeOrder(guest);
        yield return FetchAndBring(guest);
        // Served or not, the guest is this maid's until its visit ends: an order with no dish on display is not taken again.
        claim.Keep();
    }

    IEnumerator FetchAndBring(Character guest)
    {
        if (!guest.AwaitsDish || Array.Find(main.CafeFood, food => food != null && food.Name == guest.cafeOrder) is not { } display)
            yield break;
        yield return WalkFor(guest, () => SetOff(display), whenStuck: null);
        if (!guest.AwaitsDish)
            yield break;
        yield return BringDish(guest, display);
    }

    /// <summary>Walks, and tries again when stuck, after a pause if there is one, for as long as the guest is waiting.</summary>
    IEnumerator WalkFor(Character guest, Action setOff, Wait? whenStuck)
    {
        setOff();
        while (!isGoal && guest.AwaitsDish)
        {
            if (isGoal2)
            {
                if (whenStuck is { } pause)
                    yield return pause;
                setOff();
            }
            yield return PollInterval;
        }
    }

    IEnumerator Approach(Character guest, Wait whenStuck) => WalkFor(guest, () =>
    {
        goalBias = guest.Node.Forward;
        SetOff(guest.Position);
    }, whenStuck);

    IEnumerator TakeOrder(Character guest)
    {
        string order = guest.cafeOrder;
        personalSpace();
        LookAtNow(guest.no);
        Say(YourOrderPlease);
        yield return CafePause(2);
        Say(OrderRepeated.With(order));
        yield return CafePause(1);
        yield return BowTo(guest, OneMomentPlease, seconds: 1);
    }

    IEnumerator BringDish(Character guest, Node display)
    {
        StandAt(display);
        Node dish = TakeDish(display.Name, Position);
        using (Hold(() => ClearAway(dish)))
        {
            yield return ScaledWait(1);
            yield return Approach(guest, whenStuck: ScaledWait(1));
            if (!guest.AwaitsDish)
                yield break;
            yield return BowTo(guest, HereIsYourOrder, seconds: 1);
            if (holdItem == dish && guest.AwaitsDish && guest.holdItem == null)
                HandOver(dish, guest);
        }

        SetOff(getEscapePos(0.6f));
        // Stuck on the step back, she gives up the step and not the guest: else she would stand till the guest left.
        yield return UntilArrivedWhile(() => !isGoal2 && guest.IsCafeGuest);
        LookAtNow(guest.no);
        yield return stateHeartAttack(guest.no);
    }

    void HandOver(Node dish, Character guest)
    {
        (holdItem, isItemHave) = (null, ItemCode.None);
        guest.HoldDish(dish);
        if (guest.IsPlayer)
            guest.PayAtCafe();
        else
            money += MaidsShare;
    }
}

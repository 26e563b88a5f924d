namespace Brimola.Game;

// The evening: to the desk for the bag, to the shoe lockers, and home or off the map.
public sealed partial class Character
{
    const int Pyjamas = 6;

    static readonly Line SeeYouTomorrow = new("さようなら", "再见");
    static readonly Line IntoOutdoorShoes = new("上履きをチェンジ", "换鞋");
    static readonly Line NearlyHome = new("もうすぐ家だ", "我的家快到了");
    static readonly Line BackHome = new("ただいま", "我在家。");
    static readonly Line IntoPyjamas = new("パジャマにチェンジ", "我换上睡衣");

    public IEnumerator stateGotoGate2()
    {
        if (LeavesIf(!type.IsSchool))
            yield break;
        goal = null;
        yield return RandomWait(2, 8);
        if (type == ActorType.Student)
            yield return FetchBag();

        SetOffForShoes();
        yield return UntilArrivedOrStuckTwice(() => goalPos = getEscapePos(4));
        yield return ChangeShoes(indoor: false, IntoOutdoorShoes);
        ContinueWith(st.afterSchool);
    }

    public IEnumerator stateAfterSchool()
    {
        (stackPoint, urine) = (0, 0);
        emotion += 10;
        ChooseWayHome();
        calcPath();
        yield return WaveGoodbye();
        StandUp();
        yield return WhilePlaying(Anim.SitDown);

        WalkOn();
        // A way that gives out short of home stops the walk for good: without a new plan the walker would stand there all night and never get home.
        yield return UntilArrivedRetrying(static () => ScaledWait(1), onTheWay: () =>
        {
            if (Position.DistanceTo(goalPos) < 10)
                Say(NearlyHome);
        });
        yield return ComeHome();

        if (no <= LastHouseholder)
            ContinueWith(st.home);
        else if (Main.ApartmentOf(no) is not null)
            ContinueWith(st.home2);
        else
        {
            isExit = true;
            ShowBody(false);
        }
    }

    IEnumerator FetchBag()
    {
        SetOff(getMyDesk(no));
        yield return UntilArrivedRetrying(static () => PollInterval);
        if (HasLostBag)
            yield return MournBag();
        TakeBagBack();
        yield return WaveGoodbye();
    }

    IEnumerator WaveGoodbye()
    {
        int other = GetNearest();
        if (other == Nobody)
            yield break;
        LookAtNow(other);
        Say(SeeYouTomorrow, Anim.Greet2);
        yield return WhilePlaying(Anim.Greet2);
        yield return RandomWait(2, 4);
    }

    /// <summary>The own front door, or one of the two places where the town is left.</summary>
    void ChooseWayHome()
    {
        (goal, goalNo) = (IsPlayer ? home : main.FrontDoorOf(no), Nobody);
        if (goal != null)
            return;
        goal = main.AnySpawn();
        // They come back where they left, and two dozen would step out of each other in the morning.
        goalBias = getEscapePos(goal.Position, 3) - goal.Position;
    }

    IEnumerator ComeHome()
    {
        Say(BackHome);
        if (type == ActorType.Student && IsBag(holdItem2))
            ItemDrop2();
        if (IsMale)
            yield break;
        // Only the look changes, so the morning finds the day's costume again.
        main.costumeEyeChange(no, Pyjamas, eyeColor, 0);
        Say(IntoPyjamas);
        yield return ScaledWait(10);
    }
}

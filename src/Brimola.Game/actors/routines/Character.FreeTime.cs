/*
 * Decides how an actor spends free time and runs it. stateFreeTime either hands over to a café
 * state or runs the routine for the actor's type, and TakeBreak does the same for the school's
 * people. Whoever has no post of their own ends up in Roam, which repeats choosing a goal, walking
 * there, and sitting or lingering. Most steps pay into emotion, and company at a table is judged
 * through the seat arrays shared in Main.
 */
namespace Brimola.Game;

// Free time, and how the students spend it.
public sealed partial class Character
{
    static readonly Line GoodCompany = new("楽しいね", "很有趣");
    static readonly Line TakingARest = new("休憩", "我休息一下");

    bool FanciesCafe => type.HasStudentBody && money >= Prices.CafeMeal && hungry > 20 && Dice.Percent(10);

    public IEnumerator stateFreeTime()
    {
        (stackPoint, isCrouch) = (0, false);
        // Rolled once per start of the state; whoever goes on to roam is not asked again in the
        // rounds of Roam.
        if (FanciesCafe)
        {
            ContinueWith(st.cafe);
        }
        else if (type == ActorType.Maid)
        {
            ContinueWith(st.cafeMaid);
        }
        else
        {
            yield return type switch
            {
                ActorType.Townsperson => WanderTown(),
                ActorType.Townsperson2 => KeepTownShop(),
                ActorType.Officer => Patrol(),
                _ => TakeBreak(),
            };
        }
    }

    IEnumerator TakeBreak()
    {
        yield return RandomWait(1, 4);
        isGoal = true;
        ShowSpeed(0);
        using Holding seats = Hold(LeaveFreeSeats);
        // The hold above spans the whole routine, so free seats claimed in any round are given up
        // when it ends or is cut short.
        yield return type switch
        {
            ActorType.Principal => RetireToStaffSeat(principalDesk),
            ActorType.Nurse => TendInfirmary(),
            ActorType.Teacher or ActorType.Clerk => MindDesk(),
            _ => Roam(),
        };
    }

    /// <summary>A goal that cannot be reached is given up for another.</summary>
    IEnumerator WalkToFreeTimeGoal()
    {
        // Not an iterator: the goal is chosen and the walk begun at the call itself, and only the
        // waiting is handed back.
        getFreeTimeGoal();
        SetOff();
        return UntilArrivedRetrying(static () => ScaledWait(10), getFreeTimeGoal);
    }

    IEnumerator Roam()
    {
        if (type == ActorType.Student && MustChangeBack)
        {
            if (!IsMale)
                speed = 2;
            yield return ChangeAtLocker(DressInUniform);
        }
        while (true)
        {
            while (isCommunicate)
            {
                emotion += Time.Delta;
                yield return Wait.NextFrame;
            }
            // Checked between rounds only, and after the talk, during which the state may have
            // changed. A walk or a rest already begun is finished first.
            if (!IsStillIn(st.freetime))
                yield break;
            yield return WalkToFreeTimeGoal();
            yield return IsGoalA(GoalKind.Chair) ? SitAWhile(goal) : Linger();
        }
    }

    IEnumerator SitAWhile(Node seat)
    {
        if (seat == getMyDesk(no))
            TakeDesk(seat);
        else
            yield return SitInCompany(seat);

        if (power < Tired)
        {
            Say(TakingARest);
            yield return ScaledWait(20);
        }
        // The desk stays claimed until the next behaviour begins.
        yield return Wait.NextFrame;
    }

    IEnumerator SitInCompany(Node seat)
    {
        SitOn(seat);
        // Has to come before isSitingEnjoySeat, which finds the actor's seat in the sittingSeat
        // entries written here.
        updateSeat();
        emotion += 15;
        float seconds = Rng.Range(20f, 50f) / Main.speed4;
        if (isSitingEnjoySeat())
        {
            Say(GoodCompany);
            // A draw of 30 at speed4 of 2 gives 15 seconds, and 30 in good company. The length is
            // settled here, while the mood gain below is judged anew each frame as others come and
            // go.
            seconds *= 2;
        }
        for (; seconds > 0; seconds -= Time.Delta)
        {
            if (isSitingEnjoySeat())
                emotion += Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    Wait Linger()
    {
        // Compares the walk's target with the washroom marker, not the actor's own position, so a
        // target moved elsewhere gets the ordinary linger below.
        if (IsGoalA(GoalKind.Washroom) && DistanceOnFloor(goalPos, goal.Position) < 0.05f)
        {
            emotion += 15;
            FaceLike(goal);
            Sidestep();
            return RandomWait(10, 30);
        }
        emotion += 10;
        Sidestep();
        if (goalNo >= 0)
            GreetCompanion();
        return RandomWait(6, 10);
    }

    void GreetCompanion()
    {
        personalSpace();
        LookAtNow(goalNo);
        // The second roll follows only a failed first: 30% Greet, 21% Greet2, 49% no gesture.
        if (Dice.Percent(30))
            anim.Trigger(Anim.Greet);
        else if (Dice.Percent(30))
            anim.Trigger(Anim.Greet2);
    }
}

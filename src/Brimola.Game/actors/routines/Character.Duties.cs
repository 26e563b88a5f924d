/*
 * Runs the free-time routines of the adults as coroutines, started by actor type from
 * stateFreeTime and TakeBreak. WanderTown, TendInfirmary and MindDesk loop with no exit of their
 * own, so they last until they are cut short. Patrol checks the state before each new leg, and
 * KeepTownShop is over once the seat is taken.
 */
namespace Brimola.Game;

// What the grown-ups do while the schedule asks nothing of them.
public sealed partial class Character
{
    static readonly Line BestPupil = new("一番学力優秀なのは\n{0}さんですね", "最优秀的学生是\n{0}");
    static readonly Line WorstPupil = new("一番学力が低いのは\n{0}さんですね", "{0} 是最低的学术能力。");

    IEnumerator WanderTown()
    {
        while (true)
        {
            SetOff(getEscapePos(10));
            yield return UntilArrivedRetrying(static () => RandomWait(3, 5));
            yield return RandomWait(5, 10);
        }
    }

    IEnumerator KeepTownShop()
    {
        Hush();
        yield return WalkTo(main.Point(MapPoint.TownShopSeat));
        SitOnGoal(GoalKind.ShopSeat);
    }

    IEnumerator Patrol()
    {
        while (IsStillIn(st.freetime))
        {
            SetOff(NextPatrolPoint());
            yield return UntilArrivedOrStuck();
            // A leg that ended stuck costs only one frame before the next point is drawn.
            yield return isGoal ? RandomWait(5, 10) : Wait.NextFrame;
        }
    }

    /// <summary>
    /// The second roll happens only if the first fails: 10% police box, 9% park (10% of the
    /// remaining 90%), 81% a random spot. On iOS the park's share goes to the random spot.
    /// </summary>
    Vector3 NextPatrolPoint() =>
        Dice.Percent(10) ? main.Point(MapPoint.PoliceBox).Position
        : Dice.Percent(10) && !Main.iOS ? main.Point(MapPoint.Park).Position
        : getEscapePos(3);

    IEnumerator RetireToStaffSeat(Node? seat)
    {
        SetOff(seat);
        yield return UntilArrivedOrStuckTwice(getFreeTimeGoal);
        if (isGoal)
            SitOnGoal(GoalKind.Chair);
    }

    IEnumerator TendInfirmary()
    {
        while (true)
        {
            yield return WalkToFreeTimeGoal();
            if (goal != null && goal == nurse)
                SitOn(goal);
            yield return RandomWait(5, 15, plus: 2);
        }
    }

    IEnumerator MindDesk()
    {
        yield return RetireToStaffSeat(Main.StaffSeatOf(no));
        while (true)
        {
            yield return ScaledWait(10);
            if (type == ActorType.Teacher && Dice.Percent(20))
                RemarkOnMarks();
            else
                Hush();
        }
    }

    void RemarkOnMarks()
    {
        IEnumerable<Character> living = Main.Actors.Where(actor => !actor.isDead);
        // A failed roll and a best mark of 5 or less both fall through to the worst pupil. With
        // nobody alive both lookups give null, and nothing is said.
        if (Dice.Percent(50) && living.MaxBy(actor => actor.inteli) is { inteli: > 5 } best)
            Say(BestPupil.With(getName(best.no)));
        else if (living.MinBy(actor => actor.inteli) is { } worst)
            Say(WorstPupil.With(getName(worst.no)));
    }
}

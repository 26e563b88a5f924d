/*
 * Takes each actor to the lesson and plays their part in it, starting from stateGotoClassRoom. The
 * principal tours the school instead, and the nurse leaves at once. Teacher and pupils meet
 * through one flag per class in Main.startStudy: GiveLesson raises it, and pupils waiting in
 * AttendLesson then rise, bow and sit down again. Nothing here lowers the flag. GiveLesson and
 * TourSchool have no end of their own and run until cut short.
 */
namespace Brimola.Game;

// A lesson, for students, teachers and the rest of the staff.
public sealed partial class Character
{
    /// <summary>How far the teacher steps toward the blackboard to write.</summary>
    const float BlackboardStep = 0.4f;

    /// <summary>
    /// The language's list is chosen first and an entry drawn from it afterwards, so that draw does
    /// not need the two lists to match by index.
    /// </summary>
    public static readonly string[] teach = ["E=mc^2", "F=ma", "f'=3x^2+x", "营养在小肠中被吸收", "抗生素对病毒无效", "爱迪生生于1847年 "];

    public static readonly string[] teachJ =
        ["E=mc^2", "F=ma", "f'=3x^2+x", "栄養は小腸で\n吸収される", "抗生物質は\nウイルスには\n効かない", "エジソンは\n1847年に\n生まれた"];

    static readonly Line LessonIsDue = new("授業が始まる", "我马上就要开始上课了。");
    static readonly Line LessonBegins = new("授業を始めます", "让我们开始上课");
    static readonly Line PlayerBows = new("お願いします", "请.");
    static readonly Line PupilBows = new("お願いします", "请");
    static readonly Line BoyWantsSeat = new("どけよ", "打扰了!");
    static readonly Line GirlWantsSeat = new("どいてよ", "打扰了!");
    static readonly Line Understood = new("わかりましたか？", "你明白吗？");

    /// <summary>
    /// Class numbers count from 1 and the slots from 0, so class 1 uses slot 0. Being a ref, an
    /// assignment to it writes into the shared array.
    /// </summary>
    ref bool HasLessonBegun => ref Main.startStudy[getMyClassNo(no) - 1];

    /// <summary>
    /// True only while somebody else holds the chair; no chair, a free one and the actor's own all
    /// count as not taken.
    /// </summary>
    bool IsDeskTaken => lastSittingChair != null && !lastSittingChair.IsFree && lastSittingChair.reserveNo != no;

    public IEnumerator stateGotoClassRoom()
    {
        stackPoint = 0;
        // The tour never returns, so nothing below is reached by the principal.
        if (type == ActorType.Principal)
            yield return TourSchool();
        if (LeavesIf(type == ActorType.Nurse))
            yield break;
        if (type == ActorType.Student)
            emotion -= 10;
        if (type is ActorType.Student or ActorType.Teacher)
            Say(LessonIsDue);

        WalkOn();
        yield return UntilArrivedOrStuckTwice();
        // Everything further on treats the goal as the place where the actor stands, so whoever
        // did not arrive must leave here.
        if (LeavesIf(!isGoal))
            yield break;
        Hush();
        FaceLike(goal);

        // A teacher who finds the flag already up gives no lesson and drops to the short wait at
        // the end.
        if (type == ActorType.Teacher && IsGoalA(GoalKind.Lectern) && !HasLessonBegun)
            yield return GiveLesson();
        else if (type == ActorType.Student && IsGoalA(GoalKind.Chair))
            yield return AttendLesson(goal);
        else if (type == ActorType.Clerk)
            SitOnGoal(GoalKind.Chair); // Our shop chair is a real one: on its spot the clerk would stand inside it, so she sits.
        yield return ScaledWait(3);
        Hush();
    }

    static void TakeOut(Node? tool)
    {
        if (tool != null)
            tool.Active = true;
    }

    IEnumerator AttendLesson(Node seat)
    {
        PutBagDown(ref holdItem2, ref isItemHave2);
        // Must run before IsDeskTaken is asked, since it sets lastSittingChair even when the claim
        // fails. A seat without a chair component matches neither branch.
        if (TakeDesk(seat, Dice.Percent(70) ? Anim.SitDown : Anim.SitDown2))
        {
            HopTo(Position + Vector3.Up * 0.05f);
            NormalFace();
        }
        else if (IsDeskTaken)
        {
            personalSpace();
            Say(IsMale ? BoyWantsSeat : GirlWantsSeat);
            LookAtNow(lastSittingChair!.reserveNo);
        }
        // A latecomer skips the bow and stays as they are, seated or standing.
        if (HasLessonBegun)
            yield break;

        // Waits without a limit: if no teacher opens the lesson, only being cut short ends it.
        yield return Wait.Until(() => HasLessonBegun);
        FaceLike(seat);
        int teacher = GetNearestTeacher();
        if (teacher == Nobody)
            yield break;
        yield return RiseAndBow(teacher);
        // The chair was left for the bow, and a pupil refused earlier never had it, so another may
        // hold it now. Sitting down waits until that one has gone.
        yield return Wait.Until(() => !IsDeskTaken);
        SitOn(seat.Root, Dice.Percent(60) ? Anim.SitDown : Anim.SitDown2);
        if (lastSittingChair != null)
            lastSittingChair.TryReserve(no);
    }

    /// <summary>Claims the chair that a seat marker hangs under and sits down on it, unless another has it.</summary>
    bool TakeDesk(Node seat, string posture = Anim.SitDown)
    {
        // Kept even if the claim below fails, because the caller reads from it who holds the
        // chair.
        lastSittingChair = seat.Root.Get<chair>();
        if (lastSittingChair == null || !lastSittingChair.TryReserve(no))
            return false;
        SitOn(seat.Root, posture);
        return true;
    }

    IEnumerator RiseAndBow(int teacher)
    {
        LookAtTarget(teacher);
        LeaveLastChair();
        StandUp();
        // Either seat pose, since the student may have sat down in the other.
        yield return WhilePlaying(Anim.SitDown);
        yield return WhilePlaying(Anim.SitDown2);
        LookAtNow(teacher);
        Say(PupilBows, Anim.Greet);
        TakeOut(ob1);
        // The bow reads as playing only once it has faded in.
        yield return Wait.Seconds(0.5f);
        yield return WhilePlaying(Anim.Greet);
    }

    IEnumerator GiveLesson()
    {
        Say(LessonBegins);
        TakeOut(ob2);
        // Releases the waiting pupils, and keeps a second teacher of the same class from opening
        // the lesson again.
        HasLessonBegun = true;
        if (getMyClassNo(no) == 1 && Main.Player.IsPresent && Main.Player.IsAtOwnDesk)
            Main.Player.Say(PlayerBows, Anim.Greet);
        yield return ScaledWait(3, plus: 2);

        using Holding writing = Hold(() => anim.Set(Anim.BlackBoard, false));
        // Ends only by being cut short; the hold above then clears the writing pose, whichever
        // half of the round was reached.
        while (true)
        {
            FaceAlong(-Node.Forward);
            HopTo(Position + Node.Forward * BlackboardStep);
            anim.Set(Anim.BlackBoard, true);
            // Half the rounds show only dots; each of the six entries comes up in about one round
            // in twelve.
            Say(Dice.Percent(50) ? "...." : Rng.Pick(Line.Pick(teachJ, teach)));
            yield return ScaledWait(Rng.Range(7, 15), plus: 2);

            anim.Set(Anim.BlackBoard, false);
            // Steps back before turning round. Turned first, Forward would point at the class, and
            // this step would lead another 0.4 toward the board, 0.8 in all, instead of back to
            // the start.
            HopTo(Position - Node.Forward * BlackboardStep);
            FaceAlong(-Node.Forward);
            Say(Understood);
            yield return ScaledWait(Rng.Range(7, 15), plus: 2);
        }
    }

    IEnumerator TourSchool()
    {
        while (true)
        {
            yield return WalkToFreeTimeGoal();
            // Sitting adds a wait of its own, so a stop on a chair lasts about twice as long as
            // any other.
            if (SitOnGoal(GoalKind.Chair))
                yield return ScaledWait(5, plus: 2);
            yield return ScaledWait(5, plus: 2);
        }
    }
}

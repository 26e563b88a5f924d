/*
 * Drives an actor by turning its state field into a running routine. Each turn of eventSystem
 * clears up after the last behaviour, waits out a freeze, draws bias and speed, settles states
 * that are mere decisions, and then starts the matching routine and waits for it. A routine asks
 * for another turn through ContinueWith; without that request the dispatcher ends. Since state is
 * shared with the routines, a new state needs an arm in StateRoutine, and entries in BiasRadius,
 * DrawBaseSpeed and PlansAtOnce if the defaults do not suit it.
 */
namespace Brimola.Game;

// The dispatcher: the one routine through which an actor carries out its state.
public sealed partial class Character
{
    /// <summary>
    /// Replaces the base speed of the state, but the factors in DrawSpeed still apply: an upright
    /// male zombie moves at about 0.69 to 0.92.
    /// </summary>
    const float ZombieSpeed = 0.7f;

    static readonly Line LessonEnds = new("今日はここまで", "我将结束我的讲座。");
    static readonly Line LessonIsOver = new("終わったあ", "我们已经完成了。");
    static readonly Line DayEnds = new("本日の授業はここまで", "今天就够了。");
    static readonly Line DayIsOver = new("全部終わったあ！", "我们终于完成了。");

    /// <summary>The state routine that was started last.</summary>
    public Routine? routine;

    /// <summary>Runs the routine of the current state, and again whenever that ends with <see cref="ContinueWith"/>.</summary>
    public IEnumerator eventSystem()
    {
        while (true)
        {
            // Comes before the presence check, so an actor who is dead or gone still gives up its
            // chairs.
            TidyUp();
            if (!IsPresent || (type.IsZombie && state is not (st.zombie or st.zombie2)))
                yield break;
            while (freeze)
                yield return Wait.NextFrame;

            ComeDown();
            stopTaklingEachOther();
            // Kept as an offset, not a place, so that it can be added to whatever goal is chosen
            // later. It is zero when no point is found, as getEscapePos then returns the actor's
            // own position; the call also switches the agent off. Bias, speed and the early path
            // follow the state as it is before SettleState.
            goalBias = BiasRadius() is var radius and > 0 ? getEscapePos(radius) - Position : Vector3.Zero;
            speed = DrawSpeed();
            if (PlansAtOnce())
                calcPath();
            yield return SettleState();

            // Cleared right before the routine starts, so that only a request made while it runs
            // brings another turn.
            newGoalTanomu = false;
            if (StateRoutine() is not { } body)
            {
                Log.Info($"#{no} state{state} clubNo={(int)clubNo}type={(int)type} no={no}");
                yield break;
            }
            // Waiting here also spends a frame, so states that hand over at once cannot spin.
            yield return routine = StartRoutine(body);
            if (!newGoalTanomu)
                yield break;
        }
    }

    /// <summary>
    /// The two guarded states give null for anyone who is no teacher, which ends the dispatcher
    /// with a log entry.
    /// </summary>
    IEnumerator? StateRoutine() => state switch
    {
        st.freetime => stateFreeTime(),
        st.escape => stateEscape(),
        st.escape2 => stateEscape2(),
        st.gotoAccident when isTeacher(type) => stateGotoAccident(),
        st.gotoCapture when isTeacher(type) => stateGotoCapture(),
        st.gotoLocker => stateLocker(),
        st.gotoLocker2 => stateLocker2(),
        st.gotoGate => stateGotoGate(),
        st.gotoGate2 => stateGotoGate2(),
        st.toTennisClub => stateTennisClub(),
        st.toSwimmingClub => stateSwimmingClub(),
        st.gotoClassRoom => stateGotoClassRoom(),
        st.gotoSchool => stateGotoSchool(),
        st.afterSchool => stateAfterSchool(),
        st.gotoShop => stateGotoShop(),
        st.actToilet => stateGotoToilet(),
        st.FollowMe => stateFollowMe(),
        st.Call => stateCall(),
        st.zombie => stateZombie(),
        st.toGameClub => stateGameClub(),
        st.home => stateHome(),
        st.toKarateClub => statekarateClub(),
        st.gotoShop2 => stateGotoShop2(),
        st.attack => stateAttack(),
        st.toBaskeClub => stateBaskeClub(),
        st.allSchoolMeetings => stateAllSchoolMeetings(),
        st.physicalMeasure => statePhysicalMeasure(),
        st.home2 => stateHome2(),
        st.cafe => stateCafe(),
        st.cafeMaid => stateCafeMaid(),
        st.zombie2 => stateZombie2(),
        _ => null,
    };

    /// <summary>
    /// The teacher test mirrors the guards in StateRoutine, so no path is planned for an actor who
    /// will get no routine.
    /// </summary>
    bool PlansAtOnce() => state is st.gotoAccident or st.gotoCapture
        ? isTeacher(type)
        : state is st.gotoClassRoom or st.afterSchool or st.gotoShop or st.actToilet or st.FollowMe or st.Call or st.gotoShop2;

    /// <summary>How far from its goal a walk may end, so that a group does not stand on one spot.</summary>
    float BiasRadius() => state switch
    {
        st.FollowMe or st.Call or st.gotoCapture => 1.5f,
        st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub => 1.5f,
        st.freetime when goalNo >= 0 && goal == null => 1,
        st.physicalMeasure => 0.4f,
        st.actToilet => 0.3f,
        _ => 0,
    };

    /// <summary>
    /// In free time an upright male gets between 0.6 * 0.9 * 1.1 = 0.59 and 1.4 * 1.2 * 1.1 = 1.85;
    /// crouching halves that.
    /// </summary>
    float DrawSpeed() =>
        (type.IsZombie ? ZombieSpeed : DrawBaseSpeed()) * Rng.Range(0.9f, 1.2f) * (IsMale ? 1.1f : 1) * (isCrouch ? 0.5f : 1);

    /// <summary>
    /// Arms are tried from the top, so the officer's 1.5 must stand before the general gotoCapture
    /// arm, which would give 4.
    /// </summary>
    float DrawBaseSpeed() => state switch
    {
        st.freetime => Rng.Range(0.6f, 1.4f),
        st.gotoGate or st.gotoGate2 => Rng.Range(1.2f, 2),
        st.gotoShop => Rng.Range(1, 3.6f),
        st.gotoShop2 => Rng.Range(0.7f, 1.4f),
        st.gotoClassRoom when type == ActorType.Teacher => 4.2f,
        st.gotoClassRoom when type == ActorType.Student => 4,
        st.gotoCapture when type == ActorType.Officer => 1.5f,
        st.gotoCapture or st.gotoAccident => 4,
        st.escape or st.escape2 or st.gotoLocker => 3.5f,
        st.toBaskeClub => 3,
        st.toTennisClub or st.FollowMe or st.Call => 2.5f,
        st.toSwimmingClub or st.actToilet => 2,
        st.toGameClub or st.toKarateClub => 1.5f,
        _ => 1,
    };

    /// <summary>Clears away what the last behaviour left behind.</summary>
    void TidyUp()
    {
        wait = false;
        ForgetCafeVisit();
        // Goes over all cafe chairs, not just the actor's own, and frees those whose holder is
        // missing or no longer on a visit. The actor's own visit is forgotten first, so its chair
        // is freed as well.
        foreach (Node place in main.CafeChair)
        {
            if (place.Get<chair>() is { } seat && Main.Actor(seat.reserveNo) is not { cafeState: not CafeStep.None })
                seat.reserveNo = Nobody;
        }
        LeaveLastChair();
    }

    /// <summary>Gets off whatever the actor rides, and sets down whoever rides with it.</summary>
    void ComeDown()
    {
        HideMarks();
        // Stopped before the new routine starts; otherwise two routines would move the same actor.
        routine?.Stop();
        routine = null;

        Node.SetParent(null);
        isSki = false;
        if (isMobile)
            ParkVehicle()?.Alight();
        if (CarriesPlayer)
            SetPlayerDown();
    }

    /// <summary>Turns the states that are only a decision into the state decided on.</summary>
    IEnumerator SettleState()
    {
        // The closing words depend on finStudy, so they must come before the next test overwrites
        // it with free time.
        if (state == st.finStudy)
            FinishStudy(LessonEnds, LessonIsOver);
        if (state is st.finStudy or st.none)
            state = st.freetime;

        if (state == st.finStudyAll)
        {
            // Only a student who learned from the lesson pauses here; a teacher speaks and moves
            // on at once.
            if (FinishStudy(DayEnds, DayIsOver))
                yield return RandomWait(2, 5);
            state = StateAfterLessons();
        }
        // Comes after the end of lessons, because StateAfterLessons may itself have chosen the
        // locker. Someone already dressed for the lesson skips the changing.
        if (state == st.gotoLocker && taikuNo != Club.Game && IsDressedFor(taikuNo))
            state = StateOf(taikuNo);
        if (state == st.gotoGate2 && MustChangeBack)
            state = st.gotoLocker2;
    }

    /// <summary>Says so; true for a student who sat the lesson out at their desk.</summary>
    bool FinishStudy(Line teacherLine, Line studentLine)
    {
        if (type == ActorType.Teacher)
            Say(teacherLine);
        // LearnFromLesson is called for students only, and its result decides whether they speak.
        if (type != ActorType.Student || !LearnFromLesson())
            return false;
        Say(studentLine);
        return true;
    }

    /// <summary>
    /// The first arm ignores the club number and wins whenever the actor is already dressed. The
    /// karate arm must precede the shared one: an undressed male member gets free time, a female
    /// one goes to the locker.
    /// </summary>
    st StateAfterLessons() => clubNo switch
    {
        _ when IsDressedFor(clubNo) => StateOf(clubNo),
        Club.Karate when IsMale => st.freetime,
        Club.Tennis or Club.Swimming or Club.Karate or Club.Basketball => st.gotoLocker,
        _ => st.freetime,
    };
}

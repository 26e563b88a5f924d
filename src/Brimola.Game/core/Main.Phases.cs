/*
 * Moves the school from one phase of the day to the next by storing the new phase in state and
 * handing out goals through newGoal0. GotoClassRoom decides what the hour holds; an ordinary
 * lesson runs through BeginLesson, which lets TaikuClass claim one class for PE and then sends the
 * others to their desks. PE leaves a mark in taikuNo that outlasts the lesson, so the later
 * transitions have to clear it. RingIn and FreeTime also reset the shared startStudy flags.
 * Outside the transitions, setMyState gives a single actor the goal of the phase already running.
 */
namespace Brimola.Game;

// The phases of the school day after the morning. Each returns at once if it has begun already, so the schedule may call it every frame.
public sealed partial class Main
{
    const int AssemblyStep = 3;
    const int MeasurementStep = 4;

    static readonly Line AssemblyBegins = new("これより全校集会が行われます", "进行全校集会");
    static readonly Line MeasurementBegins = new("これより身体測定が行われます", "进行身体测量");
    static readonly Line SportBegins = new("{0}組は{1}の授業です", "Class#{0}: 下节课是 {1}");
    static readonly Line LunchRush = new("忙しくなるわよ", "我会很忙的!");
    static readonly Line AttackingTarget = new("ターゲット攻撃中", "我们攻击目标");

    /// <summary>For each class: its teacher has begun the lesson.</summary>
    public static bool[] startStudy = [];

    /// <summary>The school's phase.</summary>
    public st state;

    /// <summary>A lesson, with PE for one class; sometimes an assembly or a measurement takes its place.</summary>
    public void GotoClassRoom()
    {
        // The two gatherings count as this hour's lesson. Without them in the test, the next call
        // would roll again and soon ring in an ordinary lesson over the assembly.
        if (state is st.gotoClassRoom or st.allSchoolMeetings or st.physicalMeasure)
            return;
        // The dice fall once an hour, since each branch stores a phase at which the test above
        // stops.
        if (timeSchedule == AssemblyStep && Dice.Percent(20))
            AllSchoolMeetings();
        else if (timeSchedule == MeasurementStep && Dice.Percent(15))
            physicalMeasure();
        else
            BeginLesson();
    }

    /// <summary>Sends class <paramref name="classIndex"/> + 1 to change for a PE lesson, and gives its teacher the hour off.</summary>
    public void TaikuClass(int classIndex, Club sport)
    {
        Player.showMessage(SportBegins.With(classIndex + 1, SportName(sport)));
        startStudy[classIndex] = false;
        foreach (Character actor in SchoolActors.Where(actor => BelongsToClass(actor, classIndex)))
        {
            // A student already on the way to the lockers keeps both goal and sport. For the
            // others taikuNo is set before they leave, because the lockers dress them by it.
            if (actor.type == ActorType.Student && actor.state != st.gotoLocker)
            {
                actor.taikuNo = sport;
                actor.newGoal0(st.gotoLocker, null);
            }
            else if (actor.type == ActorType.Teacher && actor.state != st.freetime)
            {
                actor.newGoal0(st.freetime, null);
            }
        }
    }

    public void AllSchoolMeetings() => Gather(st.allSchoolMeetings, AssemblyBegins, static type => type != ActorType.Clerk);

    public void physicalMeasure() =>
        Gather(st.physicalMeasure, MeasurementBegins, static type => type is ActorType.Student or ActorType.Nurse);

    /// <summary>A break between lessons.</summary>
    public void FreeTime()
    {
        if (state is st.freetime or st.finStudy)
            return;
        // Does the work of RingIn without the chime.
        Array.Clear(startStudy);
        state = st.finStudy;
        foreach (Character actor in SchoolActors)
        {
            // Has to be tested first: an actor who learnt from the lesson keeps the current goal.
            // If the player learnt nothing, the branches below treat the player like anybody else.
            if (RewardAttendance(actor))
            {
                SetMissionComplete(Mission.AttendLesson);
                if (actor.inteli >= 100)
                    SetMissionComplete(Mission.BecomeClever);
            }
            else if (actor.type == ActorType.Student && actor.taikuNo != Club.None)
            {
                actor.taikuNo = Club.None;
                actor.newGoal0(st.freetime, null);
            }
            else if (actor.state == st.gotoClassRoom)
            {
                // Only those still on the lesson's goal are released; a teacher whom TaikuClass
                // gave the hour off is left alone.
                actor.newGoal0(st.finStudy, null);
            }
        }
    }

    public void lunchTime()
    {
        if (state == st.gotoShop)
            return;
        playSound(se);
        SetDay(st.gotoShop, TimeOfDay.Lunch, LunchStep);
        Node? counter = Node.Find("/School/shop2");
        foreach (Character actor in SchoolActors)
        {
            if (actor.type == ActorType.Clerk)
            {
                // The clerk is given no goal, so lunch does not send it to the customers' side of
                // its own shop.
                actor.showTalkText(LunchRush);
                continue;
            }
            actor.taikuNo = Club.None;
            // Whoever is waiting in the shop already goes on waiting instead of setting out for
            // the counter afresh.
            if (actor.state != st.waitShop)
                actor.newGoal0(st.gotoShop, counter);
        }
    }

    public void ClubTime()
    {
        // The club phases come after finStudyAll, so they count as begun too. Otherwise the next
        // call would pull the school back from its clubs to the end of lessons.
        if (state is st.freetime or st.finStudyAll
            or st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub)
        {
            return;
        }
        RingIn(st.finStudyAll);
        (datetime, timeSchedule) = (TimeOfDay.Clubs, ClubStep);
        foreach (Character actor in SchoolActors)
        {
            // No break follows the last lesson to end its PE, and the lockers would dress club members for that again.
            actor.taikuNo = Club.None;
            // An actor in an emergency is not even asked about attendance, and a player who has
            // just learnt from the lesson keeps the current goal.
            if (!actor.IsInEmergency && !RewardAttendance(actor))
                actor.newGoal0(st.finStudyAll, null);
        }
    }

    public void AfterSchool()
    {
        if (state == st.afterSchool)
            return;
        playSound(se);
        SetDay(st.afterSchool, TimeOfDay.HomeTime, ClubStep);
        foreach (Character actor in SchoolActors)
        {
            actor.taikuNo = Club.None;
            // Unlike at club time nobody is exempt, not even an actor in an emergency.
            actor.newGoal0(st.gotoGate2, null);
        }
    }

    /// <summary>Has one actor join in the current phase.</summary>
    public void setMyState(int no) => Actor(no)?.newGoal0(state, state switch
    {
        st.gotoClassRoom => no < TeacherStartNo ? getMyDesk(no) : StaffSeatOf(no),
        st.gotoSchool => getMyDesk(no),
        st.afterSchool => home.ElementAtOrDefault(no),
        st.gotoShop => Node.Find("/School/shop2"),
        _ => null,
    });

    /// <summary>Sets every security officer on the player.</summary>
    public void setOfficerAttack()
    {
        // Officers already on gotoCapture are passed over, so that the call does not interrupt a
        // capture under way.
        foreach (Character officer in PresentActors.Where(actor => actor.type == ActorType.Officer && actor.state != st.gotoCapture))
        {
            officer.Pursue(playerNo);
            officer.showTalkText(AttackingTarget);
        }
    }

    /// <summary>
    /// Gives an empty name for a club without a sport, which would leave a gap in the announcement
    /// of TaikuClass.
    /// </summary>
    static string SportName(Club sport) => sport switch
    {
        Club.Tennis => new Line("テニス", "网球"),
        Club.Swimming => new Line("水泳", "游泳"),
        Club.Karate => new Line("空手", "空手道"),
        Club.Basketball => new Line("バスケット", "篮球"),
        _ => "",
    };

    /// <summary>
    /// The pattern's "or" binds tighter than the &amp;&amp;, so the class is checked for students
    /// and teachers alike. The type test is needed because getMyClassNo puts everybody past the
    /// teachers in class 6: actor 54 gives 54 / 8 + 1 = 7, cut to 6. Student 15 gives class 2,
    /// teacher 48 class 1.
    /// </summary>
    static bool BelongsToClass(Character actor, int classIndex) =>
        actor.type is ActorType.Student or ActorType.Teacher && getMyClassNo(actor.no) == classIndex + 1;

    /// <summary>
    /// LearnFromLesson runs only for the actor under the player's control; for the others the
    /// &amp;&amp; stops before it.
    /// </summary>
    static bool RewardAttendance(Character actor) => actor.IsUnderPlayerControl && actor.LearnFromLesson();

    void RingIn(st phase)
    {
        Array.Clear(startStudy);
        playSound(se);
        state = phase;
    }

    void BeginLesson()
    {
        RingIn(st.gotoClassRoom);
        // Upper bounds are exclusive, so this draws class index 0 to 5 and then a club from 1 to
        // 5. Club.Game has no sport to name, so swimming takes over its share.
        int sportClass = Rng.Range(0, classMax);
        var sport = (Club)Rng.Range(1, 6);
        TaikuClass(sportClass, sport == Club.Game ? Club.Swimming : sport);
        foreach (Character actor in SchoolActors)
        {
            // TaikuClass has already given the PE class its goals. Going on here would overwrite
            // them with desks and clear the sport just set.
            if (actor.IsInEmergency || BelongsToClass(actor, sportClass))
                continue;
            actor.taikuNo = Club.None;
            actor.newGoal0(st.gotoClassRoom, getMyDesk(actor.no));
        }
    }

    void Gather(st phase, Line announcement, Func<ActorType, bool> attends)
    {
        // GotoClassRoom has tested this already, but the two public methods that lead here can
        // also be called directly.
        if (state == phase)
            return;
        Player.showMessage(announcement);
        RingIn(phase);
        foreach (Character actor in SchoolActors.Where(actor => attends(actor.type)))
            actor.newGoal0(phase, null);
    }
}

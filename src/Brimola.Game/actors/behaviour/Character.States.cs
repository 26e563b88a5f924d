namespace Brimola.Game;

public sealed partial class Character
{
    /// <summary>What an actor is doing. Some values also name the school's phase in <see cref="Main.state"/>.</summary>
    public enum st
    {
        none = -1,
        freetime = 0,

        /// <summary>Runs from a murder or a body, and reports it.</summary>
        escape = 1,

        /// <summary>Flees from danger without reporting it.</summary>
        escape2 = 2,
        gotoAccident = 3,
        gotoCapture = 4,
        gotoLocker = 5,

        /// <summary>Changes back at the locker.</summary>
        gotoLocker2 = 6,
        gotoGate = 7,

        /// <summary>Goes back to the shoe locker on the way home.</summary>
        gotoGate2 = 8,
        toTennisClub = 9,
        toSwimmingClub = 10,
        gotoClassRoom = 11,
        gotoSchool = 12,
        afterSchool = 13,

        /// <summary>A break between lessons.</summary>
        finStudy = 14,

        /// <summary>The last lesson is over and club time begins.</summary>
        finStudyAll = 15,
        gotoShop = 16,
        waitShop = 17,
        actToilet = 18,
        talking = 19,
        FollowMe = 20,
        Call = 21,
        zombie = 22,
        toGameClub = 23,
        home = 24,
        toKarateClub = 25,

        /// <summary>Goes to the town shop.</summary>
        gotoShop2 = 26,
        waitShop2 = 27,
        attack = 28,
        toBaskeClub = 29,
        allSchoolMeetings = 30,
        physicalMeasure = 31,

        /// <summary>At home in an apartment.</summary>
        home2 = 32,
        officer = 33,
        cafe = 34,
        cafeMaid = 35,

        /// <summary>The zombie girl's roaming.</summary>
        zombie2 = 36,
        idle = 99,
    }

    public st state = st.none;

    /// <summary>The destination; none when it is an actor or a bare point.</summary>
    public Node? goal;

    /// <summary>The actor to walk to or follow.</summary>
    public int goalNo;
    public Vector3 goalBias;
    public Vector3 goalPos;

    /// <summary>Arrived at the goal.</summary>
    public bool isGoal;

    /// <summary>Reached the end of the path without arriving.</summary>
    public bool isGoal2;

    /// <summary>The actor fled from or fought.</summary>
    public int targetNo;

    /// <summary>A state routine sets this to have the dispatcher run the new state.</summary>
    public bool newGoalTanomu;

    /// <summary>Metres per second; for a rider, the vehicle's.</summary>
    public float speed;

    /// <summary>Fleeing to report, going to a body or chasing a murderer: the schedule does not interrupt these.</summary>
    public bool IsInEmergency => state is st.escape or st.gotoAccident or st.gotoCapture;
}

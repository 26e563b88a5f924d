namespace Brimola.Game;

// The think tick: the actor's own rules of the school day. The nearer the camera, the more often it thinks.
public sealed partial class Character
{
    /// <summary>The actors up to here live in houses; the others in apartments, or off the map.</summary>
    const int LastHouseholder = 3;

    /// <summary>The lesson rule: whoever idles during a lesson goes to their seat.</summary>
    /// <remarks>Not the nurse: a lesson sends her straight back to free time, which each tick would start afresh.</remarks>
    public void stateCheckUpdate()
    {
        if (state == st.freetime && type.IsSchool && type != ActorType.Nurse && TimeOfDay.IsLesson(main.datetime))
            SwitchTo(st.gotoClassRoom, Main.StaffSeatOf(no) ?? Main.getMyDesk(no));
    }

    void Think()
    {
        if (agent != null)
            agent.Enabled = false;
        if (timer5 >= 0)
        {
            timer5 -= Time.Delta;
            return;
        }

        if (lover >= 0 && OpinionOf(lover) <= 0)
            BreakUp();
        DressForSchool();
        stateCheckUpdate();
        JoinClubTime();
        HeadHomeIfLate();
        timer5 = distCamera switch { < 4 => 0.1f, < 6 => 0.2f, < 10 => 0.5f, < 15 => 1.3f, < 20 => 2, _ => 5 };
        SnapToNavigation();
    }

    void DressForSchool()
    {
        bool isSettingOut = state is st.gotoGate or st.freetime && main.datetime is >= TimeOfDay.Morning and < TimeOfDay.FirstLesson;
        if (!isSettingOut || IsPlayer || type != ActorType.Student || (IsMale ? cosNo == 0 : cosNo is < 2 or > 7))
            return;
        if (IsMale)
            cosNo = 0;
        else
            setSchoolUniform();
        ApplyLook();
    }

    void JoinClubTime()
    {
        if (type != ActorType.Student || state != st.freetime || main.datetime is < TimeOfDay.Clubs or >= TimeOfDay.HomeTime)
            return;
        // Whoever missed the start of club time joins in these clothes, which are not all the ones that the lockers give out.
        bool fits = clubNo switch
        {
            Club.Tennis => cosNo == (IsMale ? 0 : 5),
            Club.Basketball => cosNo == (IsMale ? 0 : 11),
            _ => IsDressedFor(clubNo),
        };
        if (fits)
            SwitchTo(StateOf(clubNo));
    }

    void HeadHomeIfLate()
    {
        // Only the school's people have a home to go to: an officer, a maid or a townsperson sent home before six would
        // find no house and be put back into free time, restarted at every tick until six.
        if (state == st.freetime && type.IsSchool && main.datetime is >= TimeOfDay.HomeTime or < 6 * TimeOfDay.Hour)
            SwitchTo(shoes == 1 ? st.gotoGate2 : HomewardState);
    }

    /// <summary>Switching the agent on puts the actor back on the navigation mesh.</summary>
    void SnapToNavigation()
    {
        bool isWalking = !isGoal && !isSakamichi && !IsLimp && !isAnime(Anim.SitDown);
        if (agent != null && isWalking && (isRendere || type is ActorType.Officer or ActorType.Maid))
            agent.Enabled = true;
    }
}

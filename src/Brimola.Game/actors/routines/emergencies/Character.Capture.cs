namespace Brimola.Game;

// Staff and officers chase a murderer and make the arrest.
public sealed partial class Character
{
    const float ArrestDistance = 0.7f;
    const float OfficersRange = 20;
    const float ColleagueDistance = 10;

    static readonly Line OfficerShouts = new("止まりなさい", "停下!");
    static readonly Line StaffShout = new("待てこらー\n{0}", "立即停下来.{0}");
    static readonly Line TreatedColleague = Treated with { Japanese = "{0}を治療しました" };
    static readonly Line GotYou = new("捕まえたあ", "我抓捕你!");
    static readonly Line GotYouToo = new("私も捕まえた", "我也抓捕你!");

    /// <summary>The fallen colleague whom this chase has found no way to.</summary>
    // Forgotten, it would be sought again at once, and the pursuer would walk back and forth between it and the chase for good.
    int unreachableBody = Nobody;

    bool IsOnCase => state == st.gotoCapture && murderNo >= 0;

    bool IsChasing => IsOnCase && getDistance(murderNo) >= ArrestDistance;

    public IEnumerator stateGotoCapture()
    {
        stackPoint = 0;
        if (LeavesIf(murderNo < 0))
            yield break;
        LookAtTarget(murderNo);
        Say(type == ActorType.Officer ? OfficerShouts : StaffShout.With(getLname(murderNo)));
        StopShort();
        yield return ScaledWait(3);

        using Holding? anger = IsOnCase ? Glare() : null;
        if (IsOnCase)
            yield return Chase();
        if (IsOnCase && murderNo == playerNo)
        {
            anger?.Keep();
            yield return ArrestPlayer();
            yield break;
        }
        if (IsOnCase && Main.Actor(murderNo) is { } culprit)
            Reprimand(culprit);
        Hush();
        ContinueWith(st.freetime);
    }

    Holding Glare()
    {
        AngryFace();
        // The face shows this mood: a pursuer called off would scowl on through its free time. The guard over a caught player keeps it.
        return Hold(NormalFace);
    }

    IEnumerator Chase()
    {
        LookAtTarget(murderNo);
        LookAtNow(murderNo);
        (isGoal2, unreachableBody) = (false, Nobody);
        while (IsChasing)
        {
            if (isGoal2)
                yield return ScaledWait(3);
            SetOffAfter(murderNo);
            yield return Wait.NextFrame;
            while (IsChasing && !isGoal && !isGoal2)
            {
                if (type == ActorType.Officer && !ShootAtPlayer() && FallenColleague() is { } colleague)
                    yield return HelpColleague(colleague);
                yield return Wait.NextFrame;
            }
        }
    }

    bool ShootAtPlayer()
    {
        // Only when the player is the one chased: the shot always flies at the player, who would pay for another's deed.
        if (murderNo != playerNo || timer4 > 0 || !lookable(playerNo, OfficersRange))
            return false;
        timer4 = Rng.Range(3f, 6f);
        LookAtNow(playerNo);
        anim.Trigger(Anim.Fire);
        CallAfter(0.5f, OfficerFire);
        return true;
    }

    Character? FallenColleague() =>
        Main.Actor(GetNearestHumanDead()) is { type: ActorType.Officer, targetedTeacher: Nobody } body
        && lookable(body.no, ColleagueDistance) && body.no != unreachableBody
            ? body
            : null;

    IEnumerator HelpColleague(Character body)
    {
        ShowAlarm();
        SetOff(body.Position);
        // A way that gives out ends the walk: waiting for an arrival that cannot come, the pursuer would stand there for good.
        yield return UntilAt(body);
        if (!HasReached(body))
        {
            unreachableBody = body.no;
        }
        else if (body.targetedTeacher != Nobody)
        {
            Say(LeaveItToYou);
        }
        else
        {
            using Holding claim = Claim(body), kneeling = KneelBy(body);
            body.SlipFromPlayersGrip();
            yield return ScaledWait(2);
            yield return Treat(body, TreatedColleague);
            yield return ScaledWait(1);
        }
        SetOffAfter(murderNo);
    }

    /// <summary>Ends the game. The pursuer stands guard until something gives it another behaviour.</summary>
    IEnumerator ArrestPlayer()
    {
        bool isFirst = !Main.isGameOver;
        Say(isFirst ? GotYou : GotYouToo);
        emotion += isFirst ? 50 : 10;
        if (isFirst)
            main.EndGame();
        SetOff(getEscapePos(isFirst ? 1 : 1.5f));
        yield return UntilArrivedOrStuck();

        Halt();
        personalSpace();
        LookAtNow(playerNo);
        LookAtTarget(playerNo);
        if (getDistance(playerNo) < 2)
            KneelBy(Main.Player);
    }

    /// <summary>Anybody but the player gets off with an apology, and is not hunted for it again.</summary>
    static void Reprimand(Character culprit)
    {
        culprit.SwitchTo(st.freetime);
        culprit.Say("抱歉");
        // Left known, the culprit standing beside its pursuer would be seen at once as a murderer still at large: the pursuer
        // would set off after it again and arrest it, and hear it apologise, over and over.
        foreach (Character actor in Main.Actors)
        {
            if (actor.murderNo == culprit.no)
                actor.murderNo = Nobody;
        }
    }
}

namespace Brimola.Game;

// Staff go to a body, and revive or bury it.
public sealed partial class Character
{
    const float TendingDistance = 3;

    static readonly Line LeaveItToYou = new("まかせる", "我交给你");
    static readonly Line IsDead = new("{0}さんが\n死んでる", "哦我的天\n{0} 已经死了!\n");
    static readonly Line Treated = new("{0}を\n治療しました", "我治疗 {0}");
    static readonly Line Buried = new("死体は\n埋葬しました", "我把尸体埋了。");

    /// <summary>A fallen officer this actor can do nothing for. Forgotten, it would be discovered again at once, for ever.</summary>
    int officerLeftLying = Nobody;

    /// <summary>Class teachers, the clerk and the principal leave a body to whoever has claimed it.</summary>
    bool YieldsToClaims => type is ActorType.Teacher or ActorType.Clerk or ActorType.Principal;

    public IEnumerator stateGotoAccident()
    {
        stackPoint = 0;
        if (LeavesIf(murderNo >= 0 || deadNo < 0))
            yield break;
        StopShort();
        yield return ScaledWait(3);
        if (LeavesIf(Main.Actor(deadNo) is null))
            yield break;
        yield return LookForBody();

        NormalFace();
        deadNo = murderNo = Nobody;
        ContinueWith(st.freetime);
    }

    /// <summary>Walks to the reported place, and attends to the first body that comes in sight.</summary>
    IEnumerator LookForBody()
    {
        if (Main.Actor(deadNo) is not { } reported)
            yield break;
        SetOff(reported.Position);
        while (!isGoal && Main.Actor(deadNo) is { isExit: false })
        {
            if (InSight(Sought.DeadHuman) is { } body)
            {
                yield return GoToBody(body);
                yield break;
            }
            // A way that gives out ends the search: standing there to look, the actor could wait out the whole day.
            if (isGoal2)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    IEnumerator GoToBody(Character body)
    {
        if (YieldsToClaims && body.type == ActorType.Officer)
        {
            officerLeftLying = body.no;
            yield break;
        }
        if (LeavesToClaimant(body))
            yield break;
        ShowAlarm();
        SetOffAfter(body.no);
        yield return UntilAt(body);
        if (!HasReached(body))
            yield break;

        using Holding kneeling = KneelBy(body);
        yield return ScaledWait(5);
        // A body revived while this one knelt would be announced dead.
        if (body == null || !body.isDead || LeavesToClaimant(body))
            yield break;
        Say(IsDead.With(getName(body.no)));
        using Holding claim = Claim(body);
        yield return ScaledWait(5);
        if (body == null)
            yield break;

        body.SlipFromPlayersGrip();
        bool revives = no == Main.nurseNo || body.type is ActorType.Officer or ActorType.Maid;
        yield return revives ? Treat(body, Treated) : Bury(body);
    }

    /// <summary>Walks on, but stops short of treading on the body.</summary>
    IEnumerator UntilAt(Character body)
    {
        yield return Wait.Until(() => isGoal || isGoal2 || getDistance(body.no) < 1.2f);
        if (!isGoal2)
            Halt();
    }

    bool HasReached(Character body) => isGoal && body != null && getDistance(body.no) <= TendingDistance;

    bool LeavesToClaimant(Character body)
    {
        bool leaves = YieldsToClaims && body.targetedTeacher != Nobody;
        if (leaves)
            Say(LeaveItToYou);
        return leaves;
    }

    Holding KneelBy(Character other)
    {
        personalSpace();
        LookAtNow(other.no);
        SetCrouching(true);
        return Hold(() => SetCrouching(false));
    }

    /// <summary>Takes charge of a body for as long as the hold lasts, unless the nurse takes over.</summary>
    Holding Claim(Character body)
    {
        // Given up when the routine ends: left by one who was called away, it would keep every teacher off the body for good.
        body.targetedTeacher = no;
        return Hold(() =>
        {
            if (body.targetedTeacher == no)
                body.targetedTeacher = Nobody;
        });
    }

    IEnumerator Treat(Character body, Line announcement)
    {
        Say(announcement.With(getName(body.no)));
        yield return ScaledWait(1);
        yield return Heal(body.no);
    }

    IEnumerator Bury(Character body)
    {
        if (!body.isDead || body.skinRender == null)
            yield break;
        if (Main.Actor(body.targetedTeacher) is { type: ActorType.Nurse })
        {
            Say(LeaveItToYou);
            yield break;
        }
        Say(Buried);
        yield return ScaledWait(6);
        // Revived meanwhile, the actor would vanish alive; taken up by the player meanwhile, it would hang from the hand unseen.
        if (body == null || !body.isDead)
            yield break;
        body.SlipFromPlayersGrip();
        body.targetedTeacher = Nobody;
        // Its balloon goes with it, as every departed actor's does: left up, its last words would hang over an empty spot.
        body.ShowBody(false);
        body.isExit = true;
    }
}

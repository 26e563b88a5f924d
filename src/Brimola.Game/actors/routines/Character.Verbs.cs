using System.Diagnostics.CodeAnalysis;

namespace Brimola.Game;

// The verbs that routines are written in.
public sealed partial class Character
{
    /// <summary>Waits seconds that the system speed shortens, and <paramref name="plus"/> seconds that it does not.</summary>
    static Wait ScaledWait(float seconds, float plus = 0) => Wait.Seconds(seconds / Main.speed4 + plus);

    /// <summary>A <see cref="ScaledWait"/> of random length.</summary>
    static Wait RandomWait(float min, float max, float plus = 0) => ScaledWait(Rng.Range(min, max), plus);

    void Say(string line) => showTalkText(line);

    void Hush() => showTalkText("");

    /// <summary>Says a line with a gesture.</summary>
    void Say(string line, string gesture)
    {
        Say(line);
        if (anim != null)
            anim.Trigger(gesture);
    }

    /// <summary>Has the dispatcher go on with another state; the routine must end after this.</summary>
    void ContinueWith(st next)
    {
        state = next;
        newGoalTanomu = true;
    }

    /// <summary>Gives the routine up for free time if there is a reason to; the routine must end if so.</summary>
    bool LeavesIf(bool reason)
    {
        if (reason)
            ContinueWith(st.freetime);
        return reason;
    }

    /// <summary>Plans the way to the current goal fields, stands up and starts walking.</summary>
    void SetOff()
    {
        calcPath();
        WalkOn();
    }

    /// <summary>Stands up and starts on the way that is planned already.</summary>
    void WalkOn()
    {
        StandUp();
        isGoal = isGoal2 = false;
    }

    void SetOff(Node? place)
    {
        (goal, goalNo) = (place, Nobody);
        SetOff();
    }

    void SetOff(Vector3 point)
    {
        goalPos = point;
        SetOff(place: null);
    }

    /// <summary>Starts walking after an actor, wherever it goes.</summary>
    void SetOffAfter(int actorNo)
    {
        (goal, goalNo) = (null, actorNo);
        SetOff();
    }

    /// <summary>Has no time limit: the map must let the actor through.</summary>
    IEnumerator UntilArrived()
    {
        while (!isGoal)
            yield return Wait.NextFrame;
    }

    /// <param name="onTheWay">Runs every frame of the walk.</param>
    IEnumerator UntilArrivedOrStuck(Action? onTheWay = null)
    {
        while (!isGoal && !isGoal2)
        {
            onTheWay?.Invoke();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Walks on, and whenever the way ends short of the goal pauses and tries again.</summary>
    /// <param name="chooseGoal">Picks another goal before each new try.</param>
    /// <param name="onTheWay">Runs every frame of the walk.</param>
    IEnumerator UntilArrivedRetrying(Func<Wait> pause, Action? chooseGoal = null, Action? onTheWay = null)
    {
        yield return UntilArrivedOrStuck(onTheWay);
        while (!isGoal)
        {
            yield return pause();
            chooseGoal?.Invoke();
            SetOff();
            yield return UntilArrivedOrStuck(onTheWay);
        }
    }

    /// <summary>Walks on, and if stuck tries once more. <see cref="isGoal"/> tells whether that was enough.</summary>
    IEnumerator UntilArrivedOrStuckTwice(Action? chooseGoal = null)
    {
        yield return UntilArrivedOrStuck();
        // Arrived is arrived, even in the frame the way ran out: the walks that pick a new goal for the second try would send
        // one already there somewhere else.
        if (isGoal)
            yield break;
        chooseGoal?.Invoke();
        SetOff();
        yield return UntilArrivedOrStuck();
    }

    /// <summary>Walks on for as long as there is a reason to.</summary>
    IEnumerator UntilArrivedWhile(Func<bool> isWorthIt) => Wait.Until(() => isGoal || !isWorthIt());

    IEnumerator WalkTo(Node? place)
    {
        SetOff(place);
        return UntilArrived();
    }

    IEnumerator WalkTo(Vector3 point)
    {
        SetOff(point);
        return UntilArrived();
    }

    /// <summary>Takes a marker's exact position and facing.</summary>
    void StandAt(Node marker)
    {
        HopTo(marker.Position);
        FaceLike(marker);
    }

    void FaceLike(Node? marker)
    {
        if (marker != null)
            FaceAlong(marker.Forward);
    }

    /// <summary>Makes room for whoever else has come to the same spot.</summary>
    void Sidestep()
    {
        HopTo(Position + Node.Right * Rng.Range(-0.1f, 0.1f));
        personalSpace();
    }

    /// <summary>Takes the place from which a lying figure is attended to: at its head, on the nearer side, facing it.</summary>
    void StepBesideHeadOf(Character lying)
    {
        Vector3 head = lying.playerHead.Position;
        Vector3 along = (head - lying.playerHipmaster.Position).Flat.Normalized;
        Vector3 aside = Vector3.Cross(Vector3.Up, along);
        Vector3 spot = head + along * 0.35f + aside * (Vector3.Dot(aside, Position - head) < 0 ? -0.6f : 0.6f);
        if (Navigation.Nearest(spot, 1, out spot))
            HopTo(spot);
        LookAtNow2(head);
    }

    /// <param name="posture">One of the animator's seated postures.</param>
    void SitOn(Node seat, string posture = Anim.SitDown)
    {
        StandAt(seat);
        anim.Set(Anim.Speed, 0);
        anim.Set(posture, true);
        isSitdown = true;
    }

    /// <summary>Sits down if the goal's name says that it is that kind of seat.</summary>
    bool SitOnGoal(string kind)
    {
        if (!IsGoalA(kind))
            return false;
        SitOn(goal);
        return true;
    }

    /// <summary>The name of a goal tells what can be done there.</summary>
    [MemberNotNullWhen(true, nameof(goal))]
    bool IsGoalA(string kind) => goal != null && goal.Name.Contains(kind);

    /// <summary>Ends the walk where the actor stands.</summary>
    void Halt()
    {
        isGoal = true;
        ShowSpeed(0);
    }

    /// <summary>Gets up from a seat or a crouch, and forgets what conversations have interrupted.</summary>
    void GetToFeet()
    {
        stackPoint = 0;
        SetCrouching(false);
        StandUp();
    }

    /// <summary>Starts up in alarm and stands still, clear of the others.</summary>
    void StopShort()
    {
        GetToFeet();
        Halt();
        personalSpace();
    }

    void ShowAlarm() => StartRoutine(EmotionMarkMoving(WarningMark, no));

    void StandUp() => anim.Clear(Anim.SitDown, Anim.SitDown2);

    /// <summary>Waits while a motion is the cached state. A far actor's animator is off and would never finish it.</summary>
    IEnumerator WhilePlaying(string motion)
    {
        while (IsAnimated && isAnime(motion))
            yield return Wait.NextFrame;
    }

    /// <summary>In that state, or in a chat that will go back to it.</summary>
    bool IsStillIn(st own) => state == own || state == st.talking;

    IEnumerator WaitOutChat()
    {
        while (state == st.talking)
            yield return Wait.NextFrame;
    }
}

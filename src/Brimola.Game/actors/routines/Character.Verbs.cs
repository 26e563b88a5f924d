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

    /// <summary>Has the dispatcher go on with another state; the routine must end after this.</summary>
    void ContinueWith(st next)
    {
        state = next;
        newGoalTanomu = true;
    }

    /// <summary>Plans the way to the current goal fields and starts walking.</summary>
    void SetOff()
    {
        calcPath();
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

    IEnumerator UntilArrivedOrStuck()
    {
        while (!isGoal && !isGoal2)
            yield return Wait.NextFrame;
    }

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
    void StandAt(Node marker) => Node.SetPose(marker.Position, marker.Rotation);

    /// <param name="posture">One of the animator's seated postures.</param>
    void SitOn(Node seat, string posture = Anim.SitDown)
    {
        StandAt(seat);
        anim.Set(Anim.Speed, 0);
        anim.Set(posture, true);
        isSitdown = true;
    }

    void StandUp() => anim.Clear(Anim.SitDown, Anim.SitDown2);

    /// <summary>Waits while a motion is the cached state. A far actor's animator is off and would never finish it.</summary>
    IEnumerator WhilePlaying(string motion)
    {
        while (IsAnimated && isAnime(motion))
            yield return Wait.NextFrame;
    }

    IEnumerator WaitOutChat()
    {
        while (state == st.talking)
            yield return Wait.NextFrame;
    }
}

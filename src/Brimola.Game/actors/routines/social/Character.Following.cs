namespace Brimola.Game;

// Coming along, and coming over.
public sealed partial class Character
{
    const float CallingDistance = 6;

    /// <summary>A follower rests while its leader is nearer than this.</summary>
    const float CloseBehind = 2;

    /// <summary>A follower calls out when its leader is farther than this.</summary>
    const float LeftBehind = 8;

    static readonly Line ComeAlong = new("ついてきて", "跟着我");
    static readonly Line ComeOver = new("こっちにきて", "打招呼");
    static readonly Line WaitForMe = new("待ってよ", "请等一下");

    bool IsSummoned => state is st.FollowMe or st.Call;

    public void sendFollowMe() => Address(ComeAlong, IsWithinCall, listener => listener.Follow(this));

    public void sendCall() => Address(ComeOver, IsWithinCall, listener => listener.ComeTo(this));

    public void sendByeBye() => Address("Bye Bye", listener => listener.IsSummoned, listener => listener.SwitchTo(st.freetime));

    public void Follow(Character leader)
    {
        (goal, goalNo) = (null, leader.no);
        SwitchTo(st.FollowMe);
    }

    public void ComeTo(Character caller)
    {
        (reportNo, goalPos) = (caller.no, caller.Position);
        SwitchTo(st.Call, null);
    }

    public IEnumerator stateFollowMe()
    {
        // Each look at the leader takes a frame's time off this, so it lasts many times as long as it says.
        float patience = Rng.Range(30f, 60f);
        Character? Leader() => patience > 0 && IsStillIn(st.FollowMe) && Main.Actor(goalNo) is { } leader ? leader : null;

        IEnumerator CopyLeaderWhile(Func<Character, bool> condition, float interval)
        {
            while (Leader() is { } leader && (isCommunicate || condition(leader)))
            {
                // A carrier copying its rider, who sits up astride, would keep rising to its feet under the rider.
                SetCrouching(leader.isCrouch || CarriesPlayer);
                patience -= isCommunicate ? 0 : Time.Delta;
                yield return Wait.Seconds(interval);
            }
        }

        Say("OK");
        using Holding crouch = Hold(() => SetCrouching(false));
        while (Leader() is { } followed)
        {
            Vector3 leaderWasAt = followed.Position;
            SetOff();
            LookAtTarget(goalNo);
            // A way that ends short of the leader ends the walk as well: the follower waits there until the leader moves on.
            yield return CopyLeaderWhile(_ => !isGoal && !isGoal2, 0.2f);
            bool isShort = !isGoal;
            Hush();
            Halt();
            LookAtNow(goalNo);
            yield return CopyLeaderWhile(
                leader => getDistance(leader.no) < CloseBehind || (isShort && DistanceOnFloor(leader.Position, leaderWasAt) <= ReplanDistance), 0.3f);
            LookAtNow(goalNo);
            yield return Wait.NextFrame;
            if (Leader() is not null && getDistance(goalNo) > LeftBehind)
                Say(WaitForMe);
        }
        ContinueWith(st.freetime);
    }

    public IEnumerator stateCall()
    {
        float patience = Rng.Range(10f, 30f);
        StandUp();
        LookAtNow(reportNo);
        isGoal = isGoal2 = false;
        while (!isGoal && !isGoal2)
            yield return Wait.Seconds(0.2f);
        for (; patience > 0; patience -= Time.Delta)
        {
            LookAtNow(reportNo);
            yield return Wait.NextFrame;
        }
        ContinueWith(st.freetime);
    }

    bool IsWithinCall(Character listener) => !listener.IsSummoned && getDistance(listener.no) <= CallingDistance;

    void Address(string line, Func<Character, bool> isMeant, Action<Character> obey)
    {
        Say(line);
        foreach (Character listener in Main.Actors)
        {
            if (listener != this && !listener.isDead && listener.type.IsHuman && isMeant(listener))
                obey(listener);
        }
    }
}

namespace Brimola.Game;

// Who is seen to be a murderer, and for how long.
public sealed partial class Character
{
    /// <summary>For a second, whoever sees this actor sees a murder. With zombies about, nobody minds.</summary>
    public void setNowMurder()
    {
        nowMurder = !main.isZombie;
        if (nowMurder)
            CallAfter(1, resetMurderSwingFlag);
    }

    public void resetMurderSwingFlag() => nowMurder = nowSwing = false;

    /// <summary>Everybody forgets that an actor is a murderer, and every chase and every run for help ends.</summary>
    public static void clearMurderNo(int no2)
    {
        if (Main.Actor(no2) is { } murderer)
            murderer.nowMurder = false;
        foreach (Character actor in Main.PresentActors)
        {
            if (actor.murderNo == no2 || actor.state is st.gotoCapture or st.escape)
                actor.murderNo = Nobody;
            if (actor.state == st.gotoCapture)
            {
                actor.freeze = false;
                actor.SwitchTo(st.freetime, null);
            }
            else if (actor.state == st.escape)
            {
                actor.SwitchTo(st.freetime);
            }
        }
    }

    /// <summary>Murderers who have died or turned are forgotten.</summary>
    public static void updateMurderNo()
    {
        foreach (Character actor in Main.Actors)
        {
            // A number that names nobody is forgotten as well: nobody could be seen by it, and it would block every body rule.
            if (actor.murderNo >= 0 && actor.IsPresent && Main.Actor(actor.murderNo) is not { isDead: false, type.IsHuman: true })
                actor.murderNo = Nobody;
        }
    }

    /// <summary>Starts chasing a murderer.</summary>
    public void Pursue(int murderer)
    {
        (murderNo, goal, goalNo) = (murderer, null, murderer);
        SwitchTo(st.gotoCapture);
    }

    /// <summary>Shows how this actor takes what another has done to it, and changes its opinion by <paramref name="v"/>.</summary>
    public void sendEval0(int no2, float v)
    {
        ShowFeeling(no2, v);
        setReputation(no, no2, v);
    }

    /// <summary>Turns to the other with joy or with tears; false if that was showing already, or there is nothing to show.</summary>
    bool ShowFeeling(int no2, float change)
    {
        LookAtNow(no2);
        string motion = change > 0 ? Anim.Joy : Anim.Sad;
        if (change == 0 || isAnime(motion))
            return false;
        emotion += change;
        anim.Trigger(motion);
        StartRoutine(EmotionMarkMoving(change > 0 ? SmileMark : TearsMark, no2));
        return true;
    }
}

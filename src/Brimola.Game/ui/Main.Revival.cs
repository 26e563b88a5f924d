namespace Brimola.Game;

// Bringing actors back, from the settings window or for a video.
public sealed partial class Main
{
    const string GoodLuck = "祝你好运!";

    /// <summary>Ends a game over: the player gets up where they fell, and nobody is after them any more.</summary>
    public void RevivePlayer()
    {
        Character.clearMurderNo(playerNo);
        Revive(Player);
        foreach (Character actor in PresentActors)
        {
            if (actor.type != ActorType.Officer && !actor.type.IsStaff)
                continue;
            actor.isCrouch = false;
            actor.anim.Clear(Anim.Crouch);
            actor.showTalkText(GoodLuck);
        }
    }

    /// <summary>The player's actor moves by its controller under the player's hand, and like everybody else by its agent.</summary>
    static void HandOverSteering(Character actor)
    {
        // A rider is moved by the ride.
        actor.cc.Enabled = actor.IsUnderPlayerControl && !actor.isMobile && !actor.isSki;
        actor.agent.Enabled = !actor.IsUnderPlayerControl;
    }

    void ReviveAll()
    {
        foreach (Character actor in Actors)
        {
            if (!actor.type.IsHuman || actor.IsPresent)
                continue;
            Revive(actor);
            actor.SwitchTo(st.freetime);
        }
        // An arrested player is neither dead nor gone, but must not be left behind the game-over screen.
        if (isGameOver)
            RevivePlayer();
    }

    void Revive(Character actor)
    {
        // One revived while still screaming would otherwise fall limp afterwards, alive and never to get up.
        actor.StopBehaviour();
        actor.SlipFromPlayersGrip();
        actor.isDead = actor.isExit = actor.isCrouch = actor.freeze = false;
        actor.restoreRagDoll(actor.no, true, true);
        actor.ApplyLook();
        actor.ShowBody(true);
        (actor.o2, actor.hp) = (100, actor.hpMax);
        actor.anim.Enabled = true;
        HandOverSteering(actor);
        if (!actor.IsPlayer)
            return;
        actor.anim.Clear(Anim.Apprehended);
        actor.showTalkText("");
        isGameOver = false;
        PlayMusicOfMode();
    }
}

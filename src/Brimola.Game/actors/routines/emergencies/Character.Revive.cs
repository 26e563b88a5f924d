namespace Brimola.Game;

public sealed partial class Character
{
    static readonly Line AliveAgain = new("生き返った", "我又活了!");

    /// <summary>Brings a body back to life. Unless the player is dragging it, a reviver other than the player then drops all it was doing.</summary>
    public IEnumerator Heal(int no2)
    {
        if (Main.Actor(no2) is not { isDead: true } body)
            yield break;
        (body.o2, body.hp, body.isDead) = (100, body.hpMax, false);
        if (type.IsHuman)
            body.Say(AliveAgain);
        if (type is not (ActorType.Officer or ActorType.Maid) && !type.IsSpawnedZombie)
            body.ApplyLook();

        Character player = Main.Player;
        if (player.isDrag == no2)
        {
            (player.isDrag, player.isDrag2) = (Nobody, no2);
            body.SwitchTo(st.freetime);
            // Like anybody who is dragged alive, it gets up once it is let go of.
            body.freeze = true;
            yield break;
        }
        body.GetUpAlive();
        // The player's syringe revives too, and must not cut short whatever the player has gone on to do.
        if (body != this && !IsUnderPlayerControl)
            StartOver();
    }

    void GetUpAlive()
    {
        // A sleeper that the player drags alive can drown in the player's hand and stay held there: revived, it would get up
        // still joined to that hand.
        SlipFromPlayersGrip();
        // Killed while held still or asleep, it would come back unable to move.
        isExit = freeze = sleep = false;
        targetedTeacher = murderNo = Nobody;
        restoreRagDoll(no, true, true);
        // A buried body's renderers are off, and once it is no longer departed nothing turns them on again: it would walk about unseen.
        ShowBody(true);
        // Otherwise the player would be alive again behind the game-over window, with the chase still on.
        if (IsPlayer)
            main.RevivePlayer();
        // With no routine it would stand where it lay until the next school phase gave it something to do.
        StartOver();
    }

    /// <summary>Drops everything for what this kind of actor does by default.</summary>
    void StartOver()
    {
        StopBehaviour();
        SwitchTo(type switch { ActorType.ZombieGirl => st.zombie2, ActorType.Zombie => st.zombie, _ => st.freetime });
    }
}

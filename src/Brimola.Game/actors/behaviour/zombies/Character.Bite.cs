namespace Brimola.Game;

public sealed partial class Character
{
    const float LongestLunge = 2.3f;

    /// <summary>How far from its victim a biting zombie stands, at arm's length.</summary>
    const float BitingGap = 0.65f;

    /// <summary>From the fatal bite until the victim has screamed and lies on the ground.</summary>
    const float FallingSeconds = 1.7f;

    static readonly Line Munching = new("むしゃむしゃ", "冒失鬼");

    /// <summary>Kills a human, eats, and lets them rise as a zombie. However it ends, neither stays frozen.</summary>
    public IEnumerator ZombieAttack(int no2)
    {
        if (Main.Actor(no2) is not { } victim || getDistance(no2) > LongestLunge)
            yield break;
        using Holding still = Freeze(this), held = Freeze(victim);
        emotion += 10;
        LeanOver(victim);
        clearMurderNo(no2);
        killedVoice(victim);
        anim.Trigger(Anim.ZomAttack);
        while (IsAnimated && isAnime(Anim.ZomAttack) && victim != null)
        {
            LookAtNow2(victim.Position);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(2);
        // A victim another zombie has turned meanwhile is left to it: bitten again, the new zombie would drop dead under a second meal.
        if (victim == null || victim.isExit || victim.type.IsZombie)
            yield break;

        // Cut short from here on, the bite turns a victim who is not lying dead at once; the player never is.
        using Holding fate = Hold(() =>
        {
            if (victim != null && victim.IsPresent)
                RaiseAsZombie(victim);
        });
        yield return Devour(victim);
        // A body burnt or buried during the meal stays gone, or it would walk out of the furnace or the grave.
        if (victim == null || victim.isExit || victim.type.IsZombie)
            yield break;
        victim.RiseAgain();
        yield return Wait.Seconds(0.5f);
        fate.Keep();
        victim.cc.Enabled = victim.IsPlayer;
        makeZombie(no2);
    }

    void LeanOver(Character victim)
    {
        LookAtNow2(victim.Position);
        // Set on the victim's own position, the zombie would stand inside the victim's body.
        HopTo(victim.Position - Node.Forward * BitingGap);
        victim.splash("Spine");
    }

    IEnumerator Devour(Character victim)
    {
        victim.splash("Spine");
        victim.kill(Node.Forward, 0, 0.5f);
        if (victim.IsPlayer)
            victim.isDead = Main.isGameOver = false;
        victim.freeze = true;
        LeanOver(victim);
        if (type != ActorType.Zombie)
            Say(Munching);
        if (!Main.iOS)
            playSound(main.se15);
        anim.Set(Anim.ZomWalk, false);
        hungry *= 0.5f;

        // The zombie stays on its feet until the victim is down, and then kneels by the head.
        float meal = (IsPlayer ? 3 : 4) / Main.speed4 + 1;
        yield return Wait.Seconds(MathF.Min(FallingSeconds, meal));
        if (meal > FallingSeconds && victim != null)
        {
            StepBesideHeadOf(victim);
            anim.Set(Anim.ZomEat, true);
            using (Hold(() => anim.Set(Anim.ZomEat, false)))
                yield return Wait.Seconds(meal - FallingSeconds);
        }
        Hush();
        hungry = 0;
    }

    void RaiseAsZombie(Character victim)
    {
        if (victim.type.IsZombie)
            return;
        victim.RiseAgain();
        victim.cc.Enabled = victim.IsPlayer;
        makeZombie(victim.no);
    }

    void RiseAgain()
    {
        // The death routine may still be running.
        StopBehaviour();
        isDead = sleep = false;
        restoreRagDoll(no, true, true);
        cc.Enabled = false;
    }
}

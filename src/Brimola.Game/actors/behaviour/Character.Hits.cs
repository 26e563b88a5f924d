/*
 * Turns a hit into lost hit points, blame, rewards and the victim's reaction. Three of the
 * handlers pack their arguments into a Hit for TakeHit, which sorts them by whether the victim is
 * a body, a zombie or a living human, while getDamage kills without that path. For the living,
 * blame and reputation are settled first, then Wound takes the hit points and starts the death,
 * and its result picks between the killer's tallies and the survivor's reaction. The victim's
 * timer3 gates all of it.
 */
namespace Brimola.Game;

// Every blow, shot, fall and explosion ends in one of the victim's four hit handlers.
public sealed partial class Character
{
    const float HitCooldown = 0.5f;

    static readonly Line Ouch = new("痛い", "哎呀!");
    static readonly Line CallingForBackup = new("応援要請", "派遣增援部队");
    static readonly Line BackupCalled = new("Officer(#{0})より応援要請", "警卫(#{0}):派遣增援部队");

    /// <summary>
    /// The kind sets the consequences: a long shot moves neither money nor reputation, and somebody
    /// else's shot can move both but adds nothing to the kill counts.
    /// </summary>
    enum HitKind { Close, LongShot, OthersShot }

    /// <summary>A blow, a fall, a ram or the player's shot from near by.</summary>
    public void getDamage2(int attacker, string part, Vector3 point, Vector3 direction, float attackPower, float damage) =>
        TakeHit(new Hit(HitKind.Close, attacker, direction, attackPower, damage), part, point);

    /// <summary>The player's shot from so far away that nobody can tell who fired.</summary>
    public void getDamage2b(int attacker, string part, Vector3 point, Vector3 direction, float attackPower, float damage) =>
        TakeHit(new Hit(HitKind.LongShot, attacker, direction, attackPower, damage), part, point);

    /// <summary>Anybody else's shot. The attacker need not be an actor.</summary>
    public void getDamage3(int attacker, string part, Vector3 point, Vector3 direction, int attackPower, float damage) =>
        TakeHit(new Hit(HitKind.OthersShot, attacker, direction, attackPower, damage), part, point);

    /// <summary>An explosion or a heavy object: it kills whatever the damage, and nobody gets the blame.</summary>
    public void getDamage(int attacker, string part, Vector3 point, Vector3 direction, int attackPower, float damage)
    {
        // Limp bodies are left alone here, whereas TakeHit still pushes them. The timer is the one
        // TakeHit sets, so a blast during that cooldown does nothing.
        if (!IsPresent || isRagDoll || timer3 > 0)
            return;
        timer3 = 0.2f;
        killedVoice(this);
        hp = 0;
        KillAndEndGame(direction, attackPower);
        if (type.IsStaff)
            Main.teacherKillCount++;
    }

    void TakeHit(Hit hit, string part, Vector3 point)
    {
        if (isExit || timer3 > 0)
            return;
        // The cooldown belongs to the victim, so a second attacker's hit within this half second
        // is dropped too.
        timer3 = HitCooldown;
        if (Main.BloodOk)
            playSound(main.se6);
        SprayBlood(point, Quaternion.Identity);

        // A body takes the hit as it came; only the living have it scaled by the part that was
        // struck.
        if (isDead || isRagDoll)
            HitCorpse(hit);
        else if (type.IsZombie)
            HitZombie(hit.On(part));
        else
            HitHuman(hit.On(part));
    }

    void HitCorpse(Hit hit)
    {
        PushBody((hit.Direction + Vector3.Up) * hit.Power);
        if (!hit.IsPlayers)
            return;
        Main.Player.emotion++;
        if (hit.Kind == HitKind.Close)
            BlamePlayer(type.IsHuman);
    }

    /// <summary>Hitting a human counts as murder, unless zombies are about. Hitting a zombie wipes the slate clean.</summary>
    void BlamePlayer(bool hitHuman)
    {
        // While zombies are about, hitting a human lands in the other branch and clears the flag
        // as well.
        if (hitHuman && !main.isZombie)
            Main.Player.nowMurder = true;
        else
            clearMurderNo(playerNo);
    }

    void HitZombie(Hit hit)
    {
        playSound(main.se5);
        if (hit is { Kind: HitKind.Close, IsPlayers: true })
        {
            BlamePlayer(hitHuman: false);
            Main.Player.freeze = false;
            // From here on BlamePlayer and CountMurder no longer hold human victims against the
            // player, for as long as this stays set.
            main.isZombie = true;
        }
        // The damage is already scaled by body part: a raw 30 to the head arrives as 78 and gives
        // 1.3.
        if (hit.Kind == HitKind.Close && hit.IsFromSchool)
            main.setAllReputation(hit.AttackerNo, hit.Damage / 60);
        if (Wound(hit))
        {
            RewardZombieKill(hit);
            return;
        }
        // The crouch set below keeps later blows from starting the flinch again while the zombie
        // stays down.
        if (anim != null && !isCrouch)
            anim.Trigger(Anim.Damage);
        isCrouch = true;
        ShowShamble();
    }

    void RewardZombieKill(Hit hit)
    {
        if (hit.Attacker() is not { } killer)
            return;
        // Both shares are worked out from the old sum before either is stored. Of 105 yen the
        // killer gets 94 and the body keeps 10, as each share is cut to whole yen.
        if (hit.Kind != HitKind.LongShot)
            (killer.money, money) = (killer.money + (int)(money * 0.9), (int)(money * 0.1));
        if (hit.Kind == HitKind.OthersShot)
        {
            if (!killer.IsPlayer && killer.anim != null)
                killer.anim.Trigger(Anim.Joy);
            return;
        }
        if (killer.IsPlayer)
            killer.CountZombieKill();
        else if (killer.type == ActorType.Student)
            main.SetMissionComplete(Mission.ClassmateKillsZombie);
    }

    void CountZombieKill()
    {
        zombieKillCount++;
        // The missions go by this shared total, not by the killer's own count.
        int total = ++main.env1.zombieKillerCount;
        if (total >= 10)
            main.SetMissionComplete(Mission.Kill10Zombies);
        if (total >= 100)
            main.SetMissionComplete(Mission.Kill100Zombies);
        if (total >= 200)
            main.SetMissionComplete(Mission.Kill200Zombies);
        main.SetMissionComplete(Mission.KillZombie);
        main.webApiInc("AllZomKilled", 1);
    }

    void HitHuman(Hit hit)
    {
        killedVoice(this);
        if (hit is { Kind: HitKind.Close, IsPlayers: true })
            BlamePlayer(hitHuman: true);
        // The loss is at least 2, which covers scaled damage up to 8; a scaled 40 costs 10.
        if (hit.Kind != HitKind.LongShot && hit.IsFromSchool)
            setReputation(no, hit.AttackerNo, -MathF.Max(0.25f * hit.Damage, 2));
        // Compared before Wound subtracts anything, so only a sleeper who will survive is woken.
        if (sleep && hp > hit.Damage)
            Rouse();
        if (Wound(hit))
        {
            CountMurder(hit);
            return;
        }
        if (anim != null)
            anim.Trigger(Anim.Damage);
        Say(hit.Kind == HitKind.LongShot ? ItHurts : Ouch);
        Survive(hit);
    }

    void CountMurder(Hit hit)
    {
        if (hit.Kind != HitKind.LongShot)
        {
            // The victim loses a tenth whoever struck, but only an attacker numbered up to
            // maxPlayer receives it: 1000 yen becomes 900, with 100 going to the killer.
            if (hit.AttackerNo <= Main.maxPlayer)
                hit.Attacker()?.money += (int)(money * 0.1);
            money = (int)(money * 0.9);
        }
        if (hit.Kind == HitKind.OthersShot)
            return;
        if (type.IsStaff)
            Main.teacherKillCount++;
        if (hit.IsPlayers && !main.isZombie)
            Main.humanKillerCount++;
    }

    /// <summary>Takes the hit points; true if that was the end.</summary>
    bool Wound(Hit hit)
    {
        // Exactly 0 hit points left is already lethal, and the value may go below zero.
        hp -= hit.Damage;
        emotion -= 30;
        bool isLethal = hp <= 0;
        pointText(isLethal ? "Killed" : $"-{hit.Damage.ToText()}hp", Color.Red);
        if (isLethal)
            KillAndEndGame(hit.Direction, hit.Power);
        hit.Attacker()?.emotion += isLethal ? 10 : 3;
        return isLethal;
    }

    void Survive(Hit hit)
    {
        // A shot from afar, a stab or a prick is blamed on nobody: it only sends the victim running.
        bool isUnexplained = hit.Kind == HitKind.LongShot || hit.AttackerNo == no;
        bool onlyRuns = isUnexplained || type.IsCrowd || type == ActorType.Maid;
        // Someone already in escape2 falls through. A maid struck at close range by another actor
        // first runs, and if struck again while still running goes on to escape with the attacker
        // as murderNo.
        if (onlyRuns && state != st.escape2)
        {
            targetNo = hit.AttackerNo;
            SwitchTo(st.escape2);
        }
        else if (isUnexplained)
        {
            return;
        }
        else if (type == ActorType.Officer)
        {
            CallForBackup(hit);
        }
        else if (state != st.escape)
        {
            murderNo = hit.Attacker()?.no ?? Nobody;
            SwitchTo(st.escape);
        }
    }

    void CallForBackup(Hit hit)
    {
        // An officer hit at close range only calls the others; one hit by somebody else's shot
        // joins the pursuit himself.
        bool joinsIn = hit.Kind == HitKind.OthersShot;
        Say(joinsIn ? CallingForBackup with { Default = "派遣增援" } : CallingForBackup);
        Main.Player.showMessage(BackupCalled.With(no));
        if (hit.Attacker() is not { } attacker)
            return;
        // Officers already on their way to a capture keep their present target.
        foreach (Character officer in Main.PresentActors)
        {
            // An officer who is himself the attacker is not sent to capture himself.
            if (officer.type != ActorType.Officer || officer.state == st.gotoCapture || officer == attacker
                || (officer == this && !joinsIn))
                continue;
            officer.reportNo = no;
            officer.Pursue(attacker.no);
            if (officer != this)
                officer.Say("了解");
        }
    }

    readonly record struct Hit(HitKind Kind, int AttackerNo, Vector3 Direction, float Power, float Damage)
    {
        public bool IsPlayers => AttackerNo == playerNo;

        public bool IsFromSchool => Attacker() is { type.IsSchool: true };

        public Character? Attacker() => Main.Actor(AttackerNo);

        /// <summary>The hit as it tells on a part of the body: most on the head, and with twice the push on the trunk.</summary>
        public Hit On(string part)
        {
            // Parts are matched by case-sensitive pieces of their names, and the head wins if a
            // name fits both groups.
            bool isHead = part.Contains("Head") || part.Contains("Neck");
            bool isTrunk =
                !isHead && (part.Contains("Torso") || part.Contains("Hips") || part.Contains("Spine") || part.Contains("HipMaster"));
            // A raw 10 becomes 26 on the head, 19.5 on the trunk and 13 elsewhere. The result is a
            // copy, so applying this twice would scale twice.
            return this with { Damage = Damage * 1.3f * (isHead ? 2 : isTrunk ? 1.5f : 1), Power = isTrunk ? Power * 2 : Power };
        }
    }
}

/*
 * Turns the X button into bites, injections, stabs, burns, swings, shots and kicks, and the A
 * button into a reload. A bool context returns true when it has claimed the frame, even if it only
 * showed a prompt, and false when it does not apply. Starting an attack sets timer4, and the
 * contexts that test IsCooledDown stay shut until it is 0 or less. Seize prepares the injection
 * and the stab, BeginBlow the swings and kicks.
 */
namespace Brimola.Game;

// The buttons that start the player's attacks.
public sealed partial class Character
{
    const string AttackPrompt = "(X)攻击";
    const float BiteReach = 0.7f;
    const float ArmsReach = 1;
    const float BlowCooldown = 1.5f;

    static readonly Line InjectionPrompt = new("(X)注入", "(X)Injection");

    bool IsCooledDown => timer4 <= 0;

    bool HasFilledSyringe => isItemHave != ItemCode.None && HandHolds(ItemNames.Syringe) && syr != null && !syr.empty;

    /// <summary>The nearest actor, if it is alive and at arm's length.</summary>
    Character? VictimInReach() => nearest != null && nearestDistance < ArmsReach && !nearest.isDead ? nearest : null;

    void BiteContext()
    {
        // The reach is open at both ends: a distance of 0.5 passes, while 0 and 0.7 do not.
        if (Main.Actor(GetNearestHuman()) is not { } prey || getDistance(prey.no) is <= 0 or >= BiteReach || isAnime(Anim.ZomAttack))
            return;
        showActionText(AttackPrompt);
        // The prompt shows during the cooldown too; only the bite itself waits for it.
        if (!IsCooledDown || !main.buttonX())
            return;
        timer4 = 2;
        main.getBloodFlush(prey.playerTorso.Position, prey.Node);
        StartRoutine(ZombieAttack(prey.no));
    }

    bool InjectionContext()
    {
        if (!HasFilledSyringe || isAnime(Anim.Punch) || VictimInReach() is not { } victim)
            return false;
        showActionText1(InjectionPrompt);
        if (!Accept(main.buttonX()))
            return true;
        timer4 = 1.2f;
        Seize(victim);
        // A crouching attacker skips the punch animation, but the injection routine runs either
        // way.
        if (!isCrouch)
            anim.Trigger(Anim.Punch);
        StartRoutine(SyringeAttack(victim.no));
        return true;
    }

    bool StabContext()
    {
        bool holdsKnife = isItemHave is ItemCode.Knife or ItemCode.TacticalKnife;
        // A crouching victim does not match the pattern, so no prompt shows and the frame stays
        // unclaimed.
        if (!holdsKnife || !IsCooledDown || isAnime(Anim.Stabbing) || VictimInReach() is not { isCrouch: false } victim)
            return false;
        showActionText1(AttackPrompt);
        if (!main.buttonX())
            return true;
        timer4 = BlowCooldown;
        setNowMurder();
        Seize(victim);
        anim.Trigger(Anim.Stabbing);
        StartRoutine(KnifeAttack(victim.no));
        return true;
    }

    bool LighterContext()
    {
        if (isItemHave != ItemCode.Lighter || !IsCooledDown || VictimInReach() is not { } victim)
            return false;
        showActionText1("(X)Burn");
        if (!main.buttonX())
            return true;
        playSound(main.se33);
        timer4 = 1;
        setNowMurder();

        // The flames hang on the victim's torso, so they follow the body until they are destroyed.
        Node flames = Resources.Require<Template>("Eff_Fire_Fix").Spawn(victim.playerTorso);
        flames.SetLocalPose(Vector3.Zero, Quaternion.Yaw(90));
        flames.Destroy(15);
        victim.CatchFire(Node.Forward);
        anim.Trigger(Anim.Punch);
        return true;
    }

    bool SwingContext()
    {
        // Needs no victim and shows no prompt: without the button the frame is left unclaimed.
        if (holdItem == null || !IsCooledDown || !main.buttonX() || !isSwingWeapon())
            return false;
        playSound(main.se22);
        BeginBlow();
        anim.Trigger(holdItem.Name switch
        {
            "Axe" or "notepc" => Anim.Swing,
            "katana" or "Sword" => Anim.Swing2,
            _ => Anim.Swing3,
        });
        // Blows with a bat or folding chair are not marked through setNowMurder; those with the
        // other swing weapons are.
        if (holdItem.Name is not ("Bat" or ItemNames.FoldingChair))
            setNowMurder();
        return true;
    }

    bool GunContext()
    {
        if (holdItem == null || reload <= 0 || !IsCooledDown || !isAimWeapon())
            return false;
        // buttonXdown counts for the UZI alone; every other gun needs buttonX.
        if (!(HandHolds("UZI") && main.buttonXdown()) && !main.buttonX())
            return false;
        RiseToFight();
        (float cooldown, AudioClip? report, bool recoils) = holdItem.Name switch
        {
            "UZI" when main.buttonXdown() => (0.3f, main.se1, false),
            "RocketLauncher" => (1.5f, main.se1, true),
            "Ak-47" => (0.6f, main.se1, true),
            "Shotgun" => (2, main.se1, true),
            "M4_Rifle" => (0.3f, main.se1, true),
            "Pistol" or "Revolver" => (1.3f, main.se2, false),
            "flamegun" => (1.3f, main.se33, false),
            _ => (0, null, false),
        };
        // A null report means that no row matched, as with an ordinary item held while flying the
        // helicopter. The frame is claimed, but no cooldown, sound or shot follows.
        if (report is null)
            return true;

        timer4 = cooldown;
        playSound(report);
        if (recoils)
            anim.Trigger(Anim.Fire);
        setNowMurder();
        fire();
        return true;
    }

    bool KickContext()
    {
        // A held object blocks kicks if its code is None, 100 to 108 or 119 to 121. With a cola
        // (0) or a broom (109) in hand the player can still kick.
        bool isEncumbered = holdItem != null && isItemHave is ItemCode.None
            or (>= ItemCode.Sword and <= ItemCode.Pistol)
            or (>= ItemCode.RocketLauncher and <= ItemCode.Syringe);
        if (isEncumbered || !IsCooledDown || !main.buttonX())
            return false;
        CallAfter(ContactDelay, punchSound);
        BeginBlow();
        anim.Set(Anim.Speed, 0);
        // The counter runs 1, 2, 0, so from 0 the kicks are Kick, Kick and then Kick2.
        kickCombo = kickCombo >= 2 ? 0 : kickCombo + 1;
        anim.Trigger(kickCombo == 0 ? Anim.Kick2 : Anim.Kick);
        return true;
    }

    bool ReloadContext()
    {
        if (reload != 0 || magazine < 1 || holdItem == null || !isAimWeapon())
            return false;
        showActionText2("(A)Reload");
        // The gun counts its own spare magazines besides the actor's count, and both must be at
        // least 1 because ReloadGun takes one from each.
        if (main.buttonA() && holdItem.Get<weapon>() is { magazine: >= 1 })
            ReloadGun();
        return true;
    }

    /// <summary>Puts a spare magazine into the gun in this actor's hand.</summary>
    void ReloadGun()
    {
        // The caller must have checked that something is held.
        weapon gun = holdItem!.Require<weapon>();
        pointText("填装", Color.White);
        playSound(main.se9);
        // Actor and gun must show the same rounds: with a maxBullets of 30, both go from 0 to 30.
        reload = gun.bullets = gun.maxBullets;
        magazine--;
        gun.magazine--;
    }

    void BeginBlow()
    {
        timer4 = BlowCooldown;
        RiseToFight();
        // The attack is recorded before the search for a target, so a blow at empty air counts as
        // well.
        main.inAttack = main.FirstAttack = true;
        main.attackTimer = 0;
        if (nearest == null)
            return;
        LookAtNow(nearest.no);
        LookAtTarget(nearest.no);
    }

    void RiseToFight()
    {
        anim.Clear(Anim.Sleep, Anim.SitDown, Anim.SitDown2);
        SetCrouching(false);
    }

    /// <summary>Holds both still until the attack's routine lets them go.</summary>
    void Seize(Character victim)
    {
        freeze = victim.freeze = true;
        victim.anim.Clear(Anim.Crouch, Anim.SitDown);
        StepUpTo(victim);
    }

    /// <summary>Faces an actor and stands with the right hand at it.</summary>
    void StepUpTo(Character other)
    {
        // The turn comes first because the offset below uses the new facing. With forward along Z
        // and right along X, an actor at (0, 0, 3) puts this one at (-0.2, 0, 2.5).
        LookAtNow(other.no);
        Position = other.Position - Node.Forward * 0.5f - Node.Right * 0.2f;
    }
}

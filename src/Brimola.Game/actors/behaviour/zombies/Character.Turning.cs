namespace Brimola.Game;

// Becoming a zombie, and becoming human again.
public sealed partial class Character
{
    static readonly Line Restored = new("#{0} {1}が人間に戻った", "#{0} {1} 恢复");
    static readonly Line BoyWonders = new("あれ？\n俺どうしたの？", "怎么?");
    static readonly Line GirlWonders = BoyWonders with { Japanese = "あれ？\n私どうしたの？" };

    /// <summary>The types of the staff after the class teachers, in the order of their numbers.</summary>
    static readonly ActorType[] LaterStaff = [ActorType.Clerk, ActorType.Principal, ActorType.Nurse];

    /// <summary>This actor turns a human into a zombie.</summary>
    public void makeZombie(int no2)
    {
        if (Main.Actor(no2) is not { type.IsHuman: true } victim)
            return;
        if (victim.IsPlayer)
            clearMurderNo(no2);
        // A zombie keeps no chat, seat or stall of the human it was.
        victim.stopTaklingEachOther();
        victim.GiveUpPlaces();
        victim.Turn();
        // A victim of the player's is enrolled by its own next frame.
        if (!IsUnderPlayerControl)
            victim.SwitchTo(st.zombie, null);
        if (!victim.isDead)
            victim.freeze = false;
    }

    /// <summary>Gives a turned human their old self back. They are left frozen, for the caller to release.</summary>
    public void RestoreZombie(int no2)
    {
        if (Main.Actor(no2) is not { type.IsTurned: true } patient)
            return;
        // Its bite ends here too: left running, it would turn a body it killed for a zombie that is no more. A victim still
        // on its feet, as the player always is, is turned all the same, or he would lie limp and alive with no way to rise.
        patient.StopBehaviour();
        patient.type = patient.HumanType;
        main.SetMissionComplete(Mission.RestoreZombie);
        Main.Player.showMessage(Restored.With(no2 + 1, getName(no2)));
        patient.ComeRound();
    }

    /// <summary>Zombie mode is on while a living zombie is near the player.</summary>
    public void ZombieModeCheck()
    {
        main.isZombie = false;
        foreach (Character other in Main.Actors)
        {
            Vector3 offset = other.Position - Position;
            main.isZombie |= other != this && other.type.IsZombie && other.IsPresent && offset.Flat.Length() <= 20 && MathF.Abs(offset.Y) < 3;
        }
    }

    ActorType HumanType => type switch
    {
        ActorType.ZombifiedOfficer => ActorType.Officer,
        ActorType.ZombifiedMaid => ActorType.Maid,
        _ when no < Main.TeacherStartNo => ActorType.Student,
        _ when no < Main.TeacherStartNo + Main.classMax => ActorType.Teacher,
        _ when no - Main.TeacherStartNo - Main.classMax < LaterStaff.Length => LaterStaff[no - Main.TeacherStartNo - Main.classMax],
        // The townspeople have no old self to go back to: they stay zombies, and are enrolled again once let go.
        _ => type,
    };

    void Turn()
    {
        isCrouch = false;
        // Sleep and BlackBoard too: a sleeper or a teacher at the board bitten would go on lying or writing as a zombie.
        anim.Clear(Anim.Aim, Anim.AimP, Anim.SitDown, Anim.SitDown2, Anim.Crouch, Anim.Apprehended, Anim.Sleep, Anim.BlackBoard);
        anim.Set(Anim.Speed, 0);
        anim.Set(Anim.Zombie, true);
        type = type switch
        {
            ActorType.Officer => ActorType.ZombifiedOfficer,
            ActorType.Maid => ActorType.ZombifiedMaid,
            _ => ActorType.Zombified,
        };
        (hungry, urine) = (100, 0);
        UpdateStatusName();
        Hush();
    }

    void ComeRound()
    {
        if (anim != null)
        {
            anim.Clear(Anim.Zombie, Anim.ZomCrawl, Anim.ZomWalk, Anim.ZomEat);
            anim.FadeTo(Anim.Idle);
        }
        freeze = true;
        Say(IsMale ? BoyWonders : GirlWonders);
        UpdateStatusName();
        if (!IsUnderPlayerControl)
            SwitchTo(st.freetime);
        if (IsPlayer)
            cc.Enabled = true;
    }
}

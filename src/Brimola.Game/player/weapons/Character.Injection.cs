/*
 * Runs one injection as a routine. SyringeAttack empties the syringe in the hand, waits out the
 * stab while attacker and victim are held, then asks RespondsTo whether the dose can work on this
 * victim. If it can, a second wait passes before TakeEffect changes the victim's state, directly
 * or through Sicken, Infect, Cure and DropAsleep. The syringe or the victim may be gone after a
 * wait, hence the repeated null tests.
 */
namespace Brimola.Game;

// The syringe, and what each medicine does. Its waits are plain seconds, whatever the school's speed.
public sealed partial class Character
{
    const float InjectionSeconds = 1.6f;
    const float OnsetSeconds = 5;
    const float DruggedSleepSeconds = 180;

    static readonly Line Injected = new("{0}注入", "注入 {0}");

    public IEnumerator SyringeAttack(int no2)
    {
        Character? victim = Main.Actor(no2);
        Syringe? syringe = holdItem != null ? holdItem.Get<Syringe>() : null;
        // Entered before the guards, so that an injection that stops at once, say with an empty
        // syringe, still lets both actors go. It closes before the onset wait, which therefore
        // holds neither of them.
        using (KeepSeized(victim))
        {
            if (victim == null || syringe == null || syringe.empty)
                yield break;
            // Marked before the wait, so that a second call during those 1.6 s stops at the guard
            // above.
            syringe.empty = true;
            HurtUnseen(victim, attackPower: 5, damage: 5);
            yield return Wait.Seconds(InjectionSeconds);
            if (holdItem == null || syringe == null)
                yield break;
            syringe.Require<MeshRenderer>().Material = main.syringeMat[0];
        }
        Say(Injected.With(syringe.mname));

        // The syringe may be filled anew before the dose works.
        MedicineKind dose = syringe.no;
        // Judged by the victim's state when the stab ends. TakeEffect does not ask again after the
        // 5 s of onset.
        if (victim == null || !victim.RespondsTo(dose))
            yield break;
        yield return Wait.Seconds(OnsetSeconds);
        if (victim != null)
            yield return TakeEffect(dose, victim);
    }

    bool RespondsTo(MedicineKind dose) => dose switch
    {
        MedicineKind.Poison => !isDead,
        MedicineKind.Revival => isDead,
        MedicineKind.Sleeping => !isDead && !sleep,
        MedicineKind.Zombie => !isDead && type.IsHuman,
        MedicineKind.Diuretic => !isDead && type.IsSchool,
        MedicineKind.AntiZombie => !isDead && type is { IsZombie: true, IsSpawnedZombie: false },
        _ => false,
    };

    IEnumerator TakeEffect(MedicineKind dose, Character victim)
    {
        switch (dose)
        {
            case MedicineKind.Poison:
                // The faint pose ends with the wait: one who outlives the dose would otherwise keep it until the next morning.
                yield return Sicken(victim, then: () => HurtUnseen(victim, attackPower: 0, damage: 200));
                break;
            case MedicineKind.Revival:
                // Runs as the victim's own routine, so this one does not wait for it to finish.
                victim.StartRoutine(Heal(victim.no));
                break;
            case MedicineKind.Sleeping:
                victim.DropAsleep();
                break;
            case MedicineKind.Zombie:
                yield return Sicken(victim, then: () => Infect(victim));
                break;
            case MedicineKind.Diuretic:
                victim.urine += 50;
                break;
            case MedicineKind.AntiZombie:
                yield return Cure(victim);
                break;
        }
    }

    /// <summary>The victim sinks to its knees for a while.</summary>
    IEnumerator Sicken(Character victim, Action then)
    {
        // The hold is released before then() runs, so the effect meets a victim whose faint pose
        // is already over. With the onset before it, poison acts 5 + 5 = 10 s after the stab ends.
        victim.FeelFaint(true);
        using (Hold(() => victim.FeelFaint(false)))
            yield return Wait.Seconds(OnsetSeconds);
        if (victim != null)
            then();
    }

    void FeelFaint(bool faint)
    {
        wait = faint;
        anim.Set(Anim.Apprehended, faint);
    }

    void Infect(Character victim)
    {
        victim.murderNo = Nobody;
        makeZombie(victim.no);
    }

    IEnumerator Cure(Character patient)
    {
        RestoreZombie(patient.no);
        // RestoreZombie has acted by now; freeze and murderNo are cleared only when this wait
        // ends.
        using (Hold(() => (patient.freeze, patient.murderNo) = (false, Nobody)))
            yield return Wait.Seconds(OnsetSeconds);
    }

    void DropAsleep()
    {
        (sleep, sleepTimer) = (true, DruggedSleepSeconds);
        cc.Enabled = agent.Enabled = false;
        restoreRagDoll(no, false, false);
        Main.Player.dropPositionY = Position.Y;
        Say("ZZzzz");
        murderNo = Nobody;
    }
}

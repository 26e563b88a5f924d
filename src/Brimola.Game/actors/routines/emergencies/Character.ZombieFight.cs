/*
 * Runs the fight with zombies as a loop that chooses the nearest foe afresh on each pass.
 * stateAttack backs off, calls Engage or walks closer according to the distance, and falls back to
 * free time once no foe is in range. Engage fires a gun or, for the maid, waits out
 * stateHeartAttack2. Both kinds of shot share timer4 as their cooldown.
 */
namespace Brimola.Game;

// Officers and whoever holds a gun shoot at zombies; the maid cures them with hearts.
public sealed partial class Character
{
    const float FightingRange = 16;
    const float ShootingRange = 9;
    const float TooCloseToShoot = 5;
    const float HeartShotRange = 12;
    const int HeartShotFlights = 4;
    const int HeartShotFrames = 100;

    static readonly Line OutOfRounds = new("弾が無い!", "没子弹!\n填装");

    public IEnumerator stateAttack()
    {
        GetToFeet();
        // Remembers whom it last set off after, so the walk is not begun again on each pass while
        // the same foe stays nearest.
        int approached = Nobody;
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            // Held in a bite or in the player's grip, an actor does not fight.
            yield return Wait.Until(() => !freeze);
            targetNo = NearestFoe();
            if (Main.Actor(targetNo) is not { } foe)
                break;

            float distance = getDistance(targetNo);
            // Below 5 it retreats, from 5 to under 9 it engages, and from 9 to under 16 it
            // approaches. A maid whose foe is the player skips the retreat: at distance 3 she goes
            // straight to Engage.
            if (distance < TooCloseToShoot && !(type == ActorType.Maid && foe.IsPlayer))
            {
                speed = 3.5f;
                SetOff(getEscapePos(RetreatRadius));
                while (!isGoal && !isGoal2)
                    yield return Wait.Seconds(0.1f);
            }
            else if (distance < ShootingRange)
            {
                yield return Engage(foe);
            }
            else if (targetNo != approached)
            {
                SetOffAfter(approached = targetNo);
                speed = 2;
            }
        }
        ContinueWith(st.freetime);
    }

    /// <summary>The maid's long charm, which turns a zombified human back.</summary>
    public IEnumerator stateHeartAttack2(int no2)
    {
        Hush();
        if (Main.Actor(no2) is not { } patient || heart == null)
            yield break;
        // Killed, cured or gone meanwhile, the patient would be turned back all the same: a body made human, or one cured twice.
        bool IsCurable() => patient != null && patient.IsPresent && patient.type.IsTurned;

        using (Freeze(this))
        {
            anim.Trigger(Anim.HeartInjection);
            yield return SendHearts(heart, patient, HeartShotFlights, HeartShotFrames, IsCurable);
        }
        if (!IsCurable())
            yield break;
        RestoreZombie(no2);
        using (Freeze(patient))
            yield return ScaledWait(3, plus: 1);
    }

    int NearestFoe()
    {
        // The search starts from the range itself, so a foe at exactly 16 is not taken, and of two
        // equally near the first one found stays.
        var (nearestFoe, best) = (Nobody, FightingRange);
        // The test below compares enum values, so the order of ActorType's members decides who
        // counts as a foe.
        ActorType weakest = type == ActorType.Maid ? ActorType.Zombified : ActorType.Zombie;
        foreach (Character other in Main.PresentActors)
        {
            if (other.type >= weakest && getDistance(other.no) is var distance && distance < best)
                (nearestFoe, best) = (other.no, distance);
        }
        return nearestFoe;
    }

    IEnumerator Engage(Character foe)
    {
        if (type.HasStudentBody && reload <= 0)
        {
            Say(OutOfRounds);
        }
        else if (timer4 < 0 && (type == ActorType.Officer || (holdItem != null && isAimWeapon())))
        {
            TakeAim(foe);
            NPCfire(foe.no);
        }
        else if (timer4 < 0 && type == ActorType.Maid && foe.type.IsTurned && lookable(foe.no, HeartShotRange))
        {
            TakeAim(foe);
            // The fight loop waits here until the charm is over, and only then looks for another
            // foe.
            yield return stateHeartAttack2(foe.no);
        }
    }

    void TakeAim(Character foe)
    {
        LookAtNow(foe.no);
        timer4 = Rng.Range(2.5f, 5);
    }
}

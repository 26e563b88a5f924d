namespace Brimola.Game;

// How zombies pick their prey and roam.
public sealed partial class Character
{
    const float BitingDistance = 0.5f;
    const float RoamingDistance = 10;

    /// <summary>A zombie checks on its chase five times a second, and thinks again after this many checks.</summary>
    const int ChecksPerChase = 60;

    /// <summary>Zombies get faster every second day.</summary>
    static readonly float[] HuntingSpeeds = [1, 1.1f, 1.2f, 1.3f, 1.5f, 1.7f, 1.9f];

    static readonly Line Roar = new("がおー", "是啊");

    /// <summary>Whom the zombie is after.</summary>
    int prey = Nobody;

    /// <summary>Fixed by the day on which the hunt began.</summary>
    float huntingSpeed;

    /// <summary>Checks left before the zombie thinks again; a rest does not wind it back.</summary>
    int checksLeft;

    bool HasPreyInReach => Main.Actor(prey) is { type.IsHuman: true, isExit: false } && getDistance(prey) < BitingDistance;

    public IEnumerator stateZombie()
    {
        (speed, isGoal) = (0, true);
        yield return Wait.Seconds(4);
        huntingSpeed = HuntingSpeeds[Math.Min(main.day / 2, HuntingSpeeds.Length - 1)];
        Hunt(NearestPrey());
        checksLeft = ChecksPerChase;
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            yield return KeepHunting();
            Hush();
            speed = 0;
            yield return Wait.Seconds(4);
            Hunt(NearestPrey(WitnessDistance), keepsUnreachable: true);
        }
    }

    /// <summary>The zombie girl's hunt: she is quicker, and keeps her prey until she sees another.</summary>
    public IEnumerator stateZombie2()
    {
        prey = Nobody;
        for (float untilCheck = 0.4f; ; untilCheck -= Time.Delta)
        {
            if (untilCheck <= 0)
            {
                untilCheck = 0.4f;
                yield return BiteOrPickAnother();
            }
            // Prey that has left or turned is given up: she may bite neither, and once beside it would plan a new way to it every
            // frame until somebody else came in sight.
            if ((isGoal || isGoal2) && Main.Actor(prey) is { isExit: false, type.IsHuman: true })
            {
                RunAfterPrey();
            }
            else if (isGoal || isGoal2)
            {
                speed = 0;
                yield return RandomWait(2, 6);
                Roam(1.1f);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// A random place on the navigation mesh at least half the distance away, or else the nearest floor: where the zombie stands,
    /// unless it was left somewhere far from any, which it then heads back to.
    /// </summary>
    public Vector3 getZombieNextPos(float dis)
    {
        for (int i = 0; i < 20; i++)
        {
            Vector3 offset = Node.Rotation * new Vector3(Rng.Range(-dis, dis), Rng.Range(-dis, dis), Rng.Range(-dis, dis));
            if (offset.Length() >= dis / 2 && Navigation.Nearest(Position + offset, 3, out Vector3 place))
                return place;
        }
        return Navigation.Nearest(Position, float.PositiveInfinity, out Vector3 floor) ? floor : Position;
    }

    /// <summary>Goes on until the zombie has arrived or bitten.</summary>
    IEnumerator KeepHunting()
    {
        while (!isGoal)
        {
            yield return Wait.Seconds(0.2f);
            if (HasPreyInReach)
                break;
            if (--checksLeft > 0 && (prey == Nobody || Main.Actor(prey) is { IsPresent: true, type.IsHuman: true }))
                continue;

            checksLeft = ChecksPerChase;
            int next = NearestPrey(WitnessDistance) is var seen && seen != prey ? seen : Nobody;
            if (next != Nobody)
            {
                LookAtTarget(next);
                speed = 0;
                yield return Wait.Seconds(2);
            }
            Hunt(next);
        }
        if (HasPreyInReach)
            yield return ZombieAttack(prey);
    }

    IEnumerator BiteOrPickAnother()
    {
        if (HasPreyInReach)
        {
            isGoal = true;
            yield return ZombieAttack(prey);
            (prey, speed, isGoal) = (Nobody, 0, true);
        }
        int next = NearestPrey(WitnessDistance);
        if (next == Nobody || next == prey)
            yield break;
        speed = 0;
        yield return RandomWait(1, 3);
        prey = next;
        RunAfterPrey();
        playSound(main.se21);
    }

    void RunAfterPrey()
    {
        SetOffAfter(prey);
        speed = 2.2f;
    }

    /// <summary>The nearest human in view, unless that is an officer or a maid.</summary>
    int NearestPrey() =>
        Main.Actor(GetNearestHuman()) is { IsPresent: true, type: not (ActorType.Officer or ActorType.Maid) } human ? human.no : Nobody;

    /// <summary>The <see cref="NearestPrey()"/>, if it is also in front and within the distance.</summary>
    int NearestPrey(float within) => NearestPrey() is var human && lookable(human, within) ? human : Nobody;

    /// <summary>Chases the target, or roams if there is none or no way to it.</summary>
    /// <param name="keepsUnreachable">After a rest, prey with no way to it stays the prey while the zombie roams.</param>
    void Hunt(int target, bool keepsUnreachable = false)
    {
        prey = target;
        if (Main.Actor(target) is not null)
        {
            if (!type.IsSpawnedZombie)
                Say(Roar);
            playSound(main.se21);
            LookAtTarget(target);
            bool isAthlete = type == ActorType.Zombified && clubNo is Club.Tennis or Club.Swimming;
            speed = huntingSpeed * Rng.Range(0.6f, 0.8f) * (isAthlete ? 1.1f : 1);
            SetOffAfter(target);
            if (path.Count > 0)
                return;
        }
        else
        {
            Hush();
        }
        Roam(huntingSpeed * 0.5f);
        if (keepsUnreachable)
            prey = target;
    }

    void Roam(float roamingSpeed)
    {
        (prey, speed) = (Nobody, roamingSpeed);
        SetOff(getZombieNextPos(RoamingDistance));
    }
}

namespace Brimola.Game;

// What an actor sees.
public sealed partial class Character
{
    /// <summary>Whom a search for the nearest actor is after. All but the dead kinds and <see cref="Any"/> mean the living.</summary>
    public enum Sought { Living, Dead, Staff, Human, Zombie, Rider, DeadHuman, Any }

    /// <summary>Nearer than this an actor is noticed even through a wall.</summary>
    const float SensingDistance = 1.5f;

    /// <summary>Nobody this far away or farther is noticed.</summary>
    const float FarthestNoticed = 999;

    static readonly NearestFirst Candidates = new();

    /// <summary>By actor number, what last stood between this actor's head and that one's.</summary>
    Collider?[] sightBlockers = new Collider?[Main.maxPlayer];

    /// <summary>Infinite for an empty slot.</summary>
    public float getDistance(int no2) => Main.Actor(no2) is { } other ? Node.DistanceTo(other.Node) : float.PositiveInfinity;

    /// <summary>How many metres in front of this actor the other is; negative behind it.</summary>
    public float getDot(int no2) => getDot(no, no2);

    /// <summary>How many metres in front of actor <paramref name="no2"/> actor <paramref name="no3"/> is.</summary>
    public static float getDot(int no2, int no3) =>
        Main.Actor(no2) is { } looker && Main.Actor(no3) is { } target
            ? Vector3.Dot(looker.Node.Forward, target.Position - looker.Position)
            : 0;

    /// <summary>The other is within the distance, not behind, and no wall is between the two heads.</summary>
    public bool lookable(int no2, float maxDis) =>
        Main.Actor(no2) is { } other && getDistance(no2) < maxDis && getDot(no2) > -0.15f && HasClearViewOf(other);

    public int GetNearest() => GetNearest0(Sought.Living);

    public int GetNearestDead() => GetNearest0(Sought.Dead);

    public int GetNearestTeacher() => GetNearest0(Sought.Staff);

    public int GetNearestHuman() => GetNearest0(Sought.Human);

    public int GetNearestZombie() => GetNearest0(Sought.Zombie);

    public int GetNearestMobile() => GetNearest0(Sought.Rider);

    public int GetNearestHumanDead() => GetNearest0(Sought.DeadHuman);

    public int GetNearestAll() => GetNearest0(Sought.Any);

    /// <summary>The nearest actor of a kind in view, or <see cref="Nobody"/>. Ties go to the lower number.</summary>
    public int GetNearest0(Sought kind)
    {
        if (!IsPlayer && Main.Actor(lookableNearestNo) is { } cached && cached.StandsInFor(kind))
            return cached.no;

        // Sight lines are dear and most of them are blocked, so the candidates are tried from the nearest out, and
        // the first in view ends the search: nobody farther could have been chosen.
        Candidates.Clear();
        var (position, forward) = (Position, Node.Forward);
        foreach (Character other in Main.Actors)
        {
            Vector3 offset = other.Position - position;
            // Movement catches the eye.
            float distance = offset.Length() * (other.isGoal ? 1 : 0.95f);
            if (distance >= FarthestNoticed || other == this || other.isExit || other.playerHead == null || !other.Is(kind))
                continue;
            float facing = Vector3.Dot(forward, offset);
            bool isBehind = distance > 3 ? facing < -0.2f : distance < 3 && facing < -0.4f;
            if (!isBehind)
                Candidates.Add(distance, other);
        }
        for (int i = 0; i < Candidates.Count; i++)
        {
            Character candidate = Candidates.At(i);
            if (Candidates.DistanceAt(i) < SensingDistance || HasClearViewOf(candidate))
                return candidate.no;
        }
        return Nobody;
    }

    bool HasClearViewOf(Character other)
    {
        if (playerHead == null || other.playerHead == null)
            return false;
        if (other.no >= sightBlockers.Length)
            Array.Resize(ref sightBlockers, other.no + 1);
        return !Physics.Linecast(playerHead.Position, other.playerHead.Position, Layers.SceneryMask, ref sightBlockers[other.no]);
    }

    bool Is(Sought kind) => kind switch
    {
        Sought.Any => true,
        Sought.Dead => isDead,
        Sought.DeadHuman => isDead && type.IsHuman,
        _ when isDead => false,
        Sought.Staff => isTeacher(type),
        Sought.Human => type.IsHuman,
        Sought.Zombie => type.IsZombie,
        Sought.Rider => isMobile,
        _ => true,
    };

    /// <summary>Whether, as somebody's cached nearest actor, this one spares them the search.</summary>
    bool StandsInFor(Sought kind) => kind switch
    {
        Sought.Staff => type is ActorType.Teacher or ActorType.Clerk or ActorType.Principal,
        Sought.Human => type.IsHuman,
        Sought.Zombie => type.IsZombie,
        _ => false,
    };

    /// <summary>The cached nearest actor, looked for again if it is gone.</summary>
    Character? NearestInView()
    {
        if (lookableNearestNo >= 0 && Main.Actor(lookableNearestNo) is null)
            lookableNearestNo = GetNearest();
        return Main.Actor(lookableNearestNo);
    }
}

/// <summary>Actors in order of distance, nearest first, and in order of number where the distances are equal.</summary>
sealed class NearestFirst
{
    (float Distance, Character Actor)[] entries = new (float, Character)[Main.maxPlayer];

    public int Count { get; private set; }

    public Character At(int i) => entries[i].Actor;

    public float DistanceAt(int i) => entries[i].Distance;

    public void Clear() => Count = 0;

    /// <summary>Goes after every entry as near or nearer, so that actors added in order of number keep that order in a tie.</summary>
    public void Add(float distance, Character actor)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);
        int i = Count++;
        for (; i > 0 && entries[i - 1].Distance > distance; i--)
            entries[i] = entries[i - 1];
        entries[i] = (distance, actor);
    }
}

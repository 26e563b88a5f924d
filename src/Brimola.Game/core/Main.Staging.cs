/*
 * Builds the population over repeated calls of ContinueSpawning, with chIndex as the record of
 * progress. When the student numbers are used up, CompletePopulation adds the grown-ups, gives out
 * the roles, sets everybody up and starts the music. It sets loadComplete only at the end, once
 * the fish and the relay identity are in place too.
 */
namespace Brimola.Game;

// The staged spawning: one student a frame, then everybody else at once.
public sealed partial class Main
{
    const int UniqueStrLength = 3;
    const string UniqueStrLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>
    /// Calls 1 to 48 create actors 0 to 47 and the next one completes the rest. That raises chIndex
    /// past 48, so further calls do nothing.
    /// </summary>
    void ContinueSpawning()
    {
        if (chIndex < TeacherStartNo)
            spawn(ActorType.Student);
        else if (chIndex == TeacherStartNo)
            CompletePopulation();
    }

    void CompletePopulation()
    {
        SpawnGrownUps();
        setCharaStatus();
        FinishPopulation();
        Character.CheckCharacter();
        FillClubs();
        foreach (Character actor in Actors)
            actor.SetUp();
        Player.Node.Rotation = Quaternion.Yaw(-100);
        BGMmode = MusicMode.School;
        playBGM(se19);

        // Names and roles are drawn by now; the fish and a new relay identity follow the clock's
        // seed.
        Rng.Seed(App.ClockSeed);
        // These two must follow setCharaStatus, whose own draws would overwrite them.
        Actor(15)?.urine = 85;
        Actor(16)?.hungry = 85;
        RefreshLockIcons();
        ReleaseFish("foods/Tuna", 6, deepest: -2.5f, shallowest: -1.2f);
        ReleaseFish("foods/Shark", 3, deepest: -1.3f, shallowest: -0.9f);
        EnsureRelayIdentity();
        App.CompactMemory();
        loadComplete = true;
        Log.Info("Everybody is in the school.");
    }

    /// <summary>
    /// The order fixes the numbers that seats and classes are computed from: teachers 48 to 53,
    /// clerk 54, principal 55, nurse 56. Officers come last, from 61, so their varying count shifts
    /// nobody else.
    /// </summary>
    void SpawnGrownUps()
    {
        SpawnSeveral(ActorType.Teacher, classMax);
        spawn(ActorType.Clerk);
        spawnNoRandom(ActorType.Principal);
        spawnNoRandom(ActorType.Nurse);
        spawn(ActorType.Townsperson);
        spawn(ActorType.Townsperson2);
        SpawnSeveral(ActorType.Maid, 2);
        SpawnSeveral(ActorType.Officer, IsContentReduced ? 0 : env1.polMax);
    }

    void SpawnSeveral(ActorType type, int count)
    {
        for (int i = 0; i < count; i++)
            spawn(type);
    }

    static void ReleaseFish(string resource, int count, float deepest, float shallowest)
    {
        var fish = Resources.Require<Template>(resource);
        for (int i = 0; i < count; i++)
            fish.Spawn(new Vector3(Rng.Range(-200f, 50f), Rng.Range(deepest, shallowest), Rng.Range(-478f, -267f)), Quaternion.Identity);
    }

    void EnsureRelayIdentity()
    {
        // A string that is long enough is kept, so the settings are saved only when a new one is
        // drawn.
        if (env1.uniqueStr.Length >= UniqueStrLength)
            return;
        env1.uniqueStr = RandomLetters(UniqueStrLength);
        envSave();
    }

    static string RandomLetters(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => UniqueStrLetters[Rng.Range(0, UniqueStrLetters.Length)]));
}

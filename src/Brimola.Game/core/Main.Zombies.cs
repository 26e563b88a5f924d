/*
 * Creates zombies in groups at a given spot or in waves at the two spawn points, and removes them
 * for a game without zombies. Both ways in pass each new zombie to Release, which draws its
 * values, places it and then sets it up. While noZombie is set, neither adds any.
 */
namespace Brimola.Game;

// Where new zombies come from.
public sealed partial class Main
{
    const int MaxWaveZombies = 20;

    /// <summary>Releases a group of zombies around a spot.</summary>
    public void spawnZombies(int num, Vector3 pos)
    {
        for (int i = 0; i < num && !noZombie; i++)
            Release(spawn(ActorType.Zombie), pos, spread: 2);
    }

    /// <summary>Removes every zombie that never was a person, for a game without them.</summary>
    public static void RemoveSpawnedZombies()
    {
        foreach (Character actor in Actors)
        {
            if (actor.type.IsSpawnedZombie)
                Remove(actor);
        }
    }

    void SendZombieWave()
    {
        if (noZombie)
            return;
        int roaming = Actors.Count(actor => !actor.isDead && actor.type.IsSpawnedZombie);
        // The cap grows by day: 5 on day 0, 17 on day 4, 20 from day 5. With 4 roaming on day 0, a
        // ZombieSpawn of 3 sends only 1; at or over the cap the loop does not run.
        int cap = Math.Min(day * 3 + 5, MaxWaveZombies);
        for (int i = Math.Min(ZombieSpawn, cap - roaming); i > 0; i--)
        {
            Character zombie = spawn(IsContentReduced || Dice.Roll() > 3000 ? ActorType.Zombie : ActorType.ZombieGirl);
            Release(zombie, (Dice.Roll() > 7000 ? SpawnZ : SpawnZ2).Position, spread: 1.5f);
        }
    }

    static void Release(Character zombie, Vector3 spot, float spread)
    {
        zombie.hungry = Rng.Range(0f, 30f);
        // One draw fills both, so a zombie starts at full health.
        zombie.hp = zombie.hpMax = Rng.Range(50f, 100f);
        zombie.money = Rng.Range(250, 600);
        Scatter(zombie, spot, spread);
        zombie.SetUp();
    }
}

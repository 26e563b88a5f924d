namespace Brimola.Game;

// Reading and writing the settings and the missions.
public sealed partial class Main
{
    /// <summary>The live settings.</summary>
    public envData env1 = new();

    /// <summary>The settings as they were read.</summary>
    public envData env2 = new();
    public missionData mis1 = new();

    public void envCopy() => env1 = env2.Tidied();

    /// <summary>Brings the settings up to date and writes the save file.</summary>
    public void envSave()
    {
        (env1.uuid, env1.axis, env1.BloodOK, env1.ZombieSpawn, env1.isCat) = (uuid, axis, BloodOk, ZombieSpawn, isCat);
        // The body is recorded where it is chosen.
        env1.Look = Look.Of(Player) with { Model = env1.model };
        env1.zombieKillerCount = Math.Max(env1.zombieKillerCount, Player.zombieKillCount);
        SaveData.SetClass("env1", env1);
        SaveData.Save();
    }

    public void missionSave()
    {
        SaveData.SetClass("mis1", mis1);
        SaveData.Save();
    }

    void ReadRecords()
    {
        env2 = SaveData.GetClass("env1", new envData());
        envCopy();
        Log.Info($"unique={Log.Escape(env1.uniqueStr)}");
        (uuid, axis, BloodOk, ZombieSpawn, isCat) = (env1.uuid, env1.axis, env1.BloodOK, env1.ZombieSpawn, env1.isCat);
        env1.playCount++;
        mis1 = SaveData.GetClass("mis1", new missionData()).Tidied();
    }
}

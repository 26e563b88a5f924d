namespace Brimola.Game.MiniGame;

/// <summary>A cannon that fires along its forward at random intervals.</summary>
public sealed class ShellShoter : Behaviour
{
    /// <summary>The seconds before the first shot.</summary>
    public float shotLag;

    public float shotDurationMin;
    public float shotDurationMax;
    public float shotPower;

    /// <summary>The seconds to the next shot.</summary>
    public float shotTimeIndex;

    protected override void OnStart() => shotTimeIndex = shotLag;

    // Even a shot without lag waits for the first update, by which the pool has started too.
    protected override void OnUpdate()
    {
        shotTimeIndex -= Time.Delta;
        if (shotTimeIndex > 0)
            return;
        ObjectPool.instance.SpawnFromPool(PoolObjType.炮弹, Node)?.Require<Shell>().Shot(Node.Forward, shotPower);
        shotTimeIndex = Rng.Range(shotDurationMin, shotDurationMax);
    }
}

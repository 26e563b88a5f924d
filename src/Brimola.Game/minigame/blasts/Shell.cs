/*
 * Flies by the single push of Shot and leaves a shockwave at impactT when it meets the player. The
 * pool calls InitObj before the cannon calls Shot, and a timer returns the shell after aliveTime.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A cannonball. It flies on through the player, whom its shockwave throws.</summary>
public sealed class Shell : PoolObjBase
{
    public Rigidbody thisRigd = null!;
    public readonly List<Rigidbody> kicked = [];
    public float aliveTime;

    /// <summary>Where its shockwave shows.</summary>
    public Node impactT = null!;

    public override void InitObj()
    {
        // Otherwise the speed of the last flight would add to the new shot.
        thisRigd.Velocity = thisRigd.AngularVelocity = Vector3.Zero;
        kicked.Clear();
        CallAfter(aliveTime, ReturnToPool);
    }

    public void Shot(Vector3 direction, float power) => thisRigd.AddForce(direction * power);

    protected override void OnCreate() => thisRigd = Require<Rigidbody>();

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer() || other.Get<Rigidbody>() is not { } body || kicked.Contains(body))
            return;
        // Remembering the body limits it to one shockwave per flight.
        kicked.Add(body);
        ObjectPool.instance.SpawnFromPool(PoolObjType.炮弹冲击波, impactT);
    }
}

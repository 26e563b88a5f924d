/*
 * Pushes each collider it overlaps away from its own position, once per life. InitObj forgets the
 * colliders of the last life and starts the timer that returns it to the pool.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A shockwave, which pushes whatever it touches once.</summary>
public sealed class KickImpact : PoolObjBase
{
    public readonly List<Collider> everKicks = [];
    public float aliveTime;
    public float stiffenTime;
    public float forceRatio;

    public override void InitObj()
    {
        everKicks.Clear();
        CallAfter(aliveTime, ReturnToPool);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The stay event repeats while the overlap lasts, so without this list the push would too.
        if (everKicks.Contains(other))
            return;
        everKicks.Add(other);
        // Characters and rockets come before plain bodies because a push also changes their state.
        if (other.Get<Tz4_Character>() is { } character)
            character.Impacted(Toward(character.impactCenter) * forceRatio, stiffenTime);
        else if (other.Get<Rocket>() is { } rocket)
            rocket.Impacted(Toward(other.Node), forceRatio);
        else
            other.Get<Rigidbody>()?.AddForce(Toward(other.Node) * forceRatio);
    }

    Vector3 Toward(Node target) => (target.Position - Node.Position).Normalized;
}

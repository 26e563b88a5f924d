namespace Brimola.Engine;

/// <summary>A ray on its way through the broad phase; every hit shortens it.</summary>
/// <param name="anyHit">Asks only whether something is in the way: the first hit found ends the search.</param>
struct RayQuery(Vector3 origin, Vector3 direction, float length, int mask, bool hitsTriggers, bool anyHit = false)
{
    /// <summary>The one being cast. The tree calls its entries back without a context of the caller's.</summary>
    public static RayQuery Current;

    public readonly int Mask => mask;
    public readonly bool HitsTriggers => hitsTriggers;
    public float Length { get; private set; } = length;
    public RayHit Hit { get; private set; }
    public bool HasHit { get; private set; }

    public void Try(Collider collider)
    {
        if ((anyHit && HasHit) || !CollisionRules.IsOn(mask, collider) || (collider.IsTrigger && !hitsTriggers))
            return;
        if (!collider.Cast(origin, 0, direction * Length, out Impact impact))
            return;
        Hit = new RayHit(collider, impact.Point, impact.Normal, Length * impact.Fraction);
        HasHit = true;
        // Nothing lies nearer than nothing, so the trees pass every other entry by.
        Length = anyHit ? 0 : Hit.Distance;
    }
}

namespace Brimola.Game.MiniGame;

/// <summary>
/// The shockwaves of balloon, rocket and swelling ball; the cannonball; the bubble's shockwave;
/// the effects of explosion and bubble; the cannonball's shockwave.
/// </summary>
public enum PoolObjType { 气球爆炸冲击波, 火箭爆炸冲击波, 膨胀球爆炸冲击波, 炮弹, 透明泡泡爆炸冲击波, 爆炸特效, 透明泡泡爆炸特效, 炮弹冲击波 }

/// <summary>Something that the <see cref="ObjectPool"/> hands out. A plain one passes its set-up on to the component beside it.</summary>
public class PoolObjBase : Behaviour
{
    public PoolObjType thisType;

    /// <summary>Begins a new life.</summary>
    public virtual void InitObj()
    {
        PoolObjBase? actual = thisType switch
        {
            PoolObjType.炮弹 => Get<Shell>(),
            PoolObjType.爆炸特效 or PoolObjType.透明泡泡爆炸特效 => Get<ExploreEffect>(),
            _ => Get<KickImpact>(),
        };
        if (actual != null)
            actual.InitObj();
    }

    protected void ReturnToPool() => ObjectPool.instance.SaveObjToPool(thisType, this);
}

/// <summary>A burst of particles.</summary>
public sealed class ExploreEffect : PoolObjBase
{
    public float AliveTime;
    public ParticleSystem effct = null!;

    public override void InitObj()
    {
        effct.Play();
        CallAfter(AliveTime, ReturnToPool);
    }
}

namespace Brimola.Game.MiniGame;

/// <summary>A balloon that bursts when touched and throws the player back.</summary>
public sealed class ExploreBalloon : ActionProp
{
    /// <summary>Where the blast shows.</summary>
    public Node impactT = null!;

    public void Explore()
    {
        ObjectPool.instance.SpawnFromPool(PoolObjType.气球爆炸冲击波, impactT);
        ObjectPool.instance.SpawnFromPool(PoolObjType.爆炸特效, impactT);
        Node.Destroy();
    }
}

/*
 * Holds its beans in mid-air from OnCreate until SwitchOn hides the bubble, lets them fall and
 * spawns a shock wave and an effect from the pool.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A floating bubble that bursts and drops its beans.</summary>
public sealed class SusBubble : SwitchActionObj
{
    public List<Pea> peaList = [];

    /// <summary>Where the burst shows.</summary>
    public Node impactInsT = null!;

    public MeshRenderer thisMesh = null!;

    public override void SwitchOn()
    {
        thisMesh.Enabled = false;
        SetLoose(peaList, true);
        // Hiding the mesh does not switch off its colliders, which would still block.
        thisMesh.Node.GetAll<Collider>().ForEach(collider => collider.Enabled = false);
        ObjectPool.instance.SpawnFromPool(PoolObjType.透明泡泡爆炸冲击波, impactInsT);
        ObjectPool.instance.SpawnFromPool(PoolObjType.透明泡泡爆炸特效, impactInsT);
    }

    protected override void OnCreate() => SetLoose(peaList, false);
}

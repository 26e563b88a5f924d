namespace Brimola.Game;

/// <summary>
/// Trades the scenery's shadows for speed on slow machines, and lets copies of a prop be drawn together, each time it is
/// enabled. Skinned figures are no plain mesh renderers and keep their shadows; their materials are instanced like all others.
/// </summary>
public sealed class Object_Optimize : Behaviour
{
    protected override void OnEnable()
    {
        foreach (MeshRenderer renderer in FindAll<MeshRenderer>().Where(renderer => renderer is not SkinnedMeshRenderer))
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        foreach (Renderer renderer in FindAll<Renderer>())
        {
            foreach (Material material in renderer.Materials.Where(material => material != null))
                material.GpuInstancing = true;
        }
        Log.Info("完成设置");
    }
}

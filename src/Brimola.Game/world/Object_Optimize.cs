namespace Brimola.Game;

/// <summary>
/// Trades the sun's shadows for speed on slow machines, and lets copies of a prop be drawn together, each time it is enabled.
/// Figures lose theirs too: their round blob on the ground stays.
/// </summary>
public sealed class Object_Optimize : Behaviour
{
    protected override void OnEnable()
    {
        foreach (MeshRenderer renderer in FindAll<MeshRenderer>())
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        foreach (Renderer renderer in FindAll<Renderer>())
        {
            foreach (Material material in renderer.Materials.Where(material => material != null))
                material.GpuInstancing = true;
        }
        Log.Info("完成设置");
    }
}

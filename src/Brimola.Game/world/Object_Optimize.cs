namespace Brimola.Game;

/// <summary>Does away with the scenery's shadows, for slow machines, each time it is enabled.</summary>
public sealed class Object_Optimize : Behaviour
{
    protected override void OnEnable()
    {
        foreach (MeshRenderer renderer in FindAll<MeshRenderer>().Where(renderer => renderer is not SkinnedMeshRenderer))
            renderer.CastsShadows = false;
        Log.Info("完成设置");
    }
}

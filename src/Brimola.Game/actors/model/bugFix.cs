namespace Brimola.Game;

/// <summary>Has every skinned mesh sent to the graphics driver again when the application is paused or resumed.</summary>
public sealed class bugFix : Behaviour
{
    protected override void OnAppPause(bool paused)
    {
        foreach (SkinnedMeshRenderer renderer in FindAll<SkinnedMeshRenderer>())
            renderer.Mesh?.MarkChanged();
    }
}

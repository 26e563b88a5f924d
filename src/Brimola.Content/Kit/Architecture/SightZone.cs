namespace Brimola.Content.Kit;

/// <summary>Draws what is under its node only while the camera is inside a box: a storey cannot be seen from another.</summary>
public sealed class SightZone(Bounds seenFrom) : Behaviour
{
    List<Renderer> renderers = [];
    bool isShown = true;

    protected override void OnStart() => renderers = Node.GetAllInChildren<Renderer>();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || seenFrom.Contains(camera.Node.Position) == isShown)
            return;
        isShown = !isShown;
        foreach (Renderer renderer in renderers)
            renderer.Enabled = isShown;
    }
}

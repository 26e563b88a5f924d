namespace Brimola.Game.Demos;

/// <summary>The frame rate at a low resolution.</summary>
public sealed class test0() : FrameRateBench("{0:f1} fps ")
{
    const int WidestScene = 800;

    public Material?[] mats = new Material?[5];

    protected override void OnStart()
    {
        base.OnStart();
        // Only the drawing shrinks: the window keeps the mode that the player chose, where a phone's screen is always full.
        Screen.RequireResolution(WidestScene);
    }
}

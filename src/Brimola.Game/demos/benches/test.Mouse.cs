/*
 * Polls two buttons every frame, so holding one logs a line per frame and holding both logs two.
 */
namespace Brimola.Game.Demos;

/// <summary>Logs the mouse buttons that are held.</summary>
public sealed class test : Behaviour
{
    public Color current;
    public Texture? Decal;
    public float DecalSize = 2;
    public float biasSize = 1;

    protected override void OnUpdate()
    {
        if (Input.Held(MouseButton.Left))
            Log.Info("button0");
        if (Input.Held(MouseButton.Right))
            Log.Info("button1");
    }
}

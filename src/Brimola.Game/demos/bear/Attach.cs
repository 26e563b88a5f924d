namespace Brimola.Game.Demos;

/// <summary>Keeps a bear at the end of a rope.</summary>
public sealed class Attach : Behaviour
{
    public required Node ropeEnd, bear;
    public Vector3 offset;

    protected override void OnLateUpdate() => bear.Position = ropeEnd.Position + offset;
}

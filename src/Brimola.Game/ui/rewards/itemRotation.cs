namespace Brimola.Game;

/// <summary>Keeps a thing on display turning.</summary>
public sealed class itemRotation : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 30;

    protected override void OnUpdate() => Node.Turn(0, rotationSpeed * Time.Delta, 0);
}

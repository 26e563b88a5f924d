namespace Brimola.Game.Demos;

/// <summary>Trails an object from a fixed side of the world.</summary>
public sealed class Demo02Camera : Behaviour
{
    public required Node follow;
    public float followHeight = 1.3f;
    public float distanceAway = 5;
    public float distanceUp = 2;
    public float smooth = 1;

    /// <summary>Stands ahead of the object instead of behind it.</summary>
    public bool Inverse;
    public Vector3 forward;

    protected override void OnStart() => forward = Vector3.Forward;

    protected override void OnLateUpdate()
    {
        Vector3 aim = follow.Position + Vector3.Up * distanceUp + (Inverse ? forward : -forward) * distanceAway;
        Node.Position = Maths.Lerp(Node.Position, aim, Time.Delta * smooth);
        Node.LookAt(follow.Position + Vector3.Up * followHeight);
    }
}

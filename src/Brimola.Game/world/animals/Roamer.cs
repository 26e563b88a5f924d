namespace Brimola.Game;

/// <summary>An animal that makes for one random goal after another, in easy curves and without a path.</summary>
public abstract class Roamer : Behaviour
{
    protected const int MostRedraws = 100;

    const float ArrivalDistance = 0.6f;
    const int Range = 10;

    /// <summary>Within this distance of its goal it turns ever more sharply; at an even rate it could circle the goal for ever.</summary>
    const float HomingDistance = 2;

    /// <summary>Metres a second.</summary>
    public float speed = 1;
    public Vector3 goal;

    protected bool HasArrived => Node.Position.DistanceTo(goal) < ArrivalDistance;

    /// <summary>A level point some whole metres away.</summary>
    protected Vector3 PointNearby() => Node.Position + new Vector3(Rng.Range(-Range, Range), 0, Rng.Range(-Range, Range));

    protected bool IsWayBlocked(Vector3 point, float height = 0) =>
        Physics.Linecast(Node.Position + Vector3.Up * height, point + Vector3.Up * height, Layers.SceneryMask);

    protected void TurnTowardGoal(float rate)
    {
        Vector3 way = goal - Node.Position;
        if (way == Vector3.Zero)
            return;
        float sharpness = MathF.Max(1, HomingDistance / way.Length());
        Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.LookAlong(way), rate * sharpness * Time.Delta);
    }

    protected void MoveAhead() => Node.Position += Node.Forward * (speed * Time.Delta);
}

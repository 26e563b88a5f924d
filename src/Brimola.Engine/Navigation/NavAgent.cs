namespace Brimola.Engine;

/// <summary>
/// Puts its node on the navigation mesh when it is enabled, and steers it to a destination if it is given one.
/// Without a destination it leaves the node alone, wherever else that is moved.
/// </summary>
public sealed class NavAgent : Behaviour
{
    const float SnapReach = 2;
    const float SecondsBetweenPlans = 0.5f;

    // Others may push an agent at only part of its own speed, so that it always gains ground.
    const float PushShare = 0.5f;

    static readonly List<NavAgent> Travellers = [];

    NavPath? path;
    int corner;
    float pace;
    float untilPlan;

    /// <summary>The top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>How fast the node turns to face its way, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The agent halts this near its destination.</summary>
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Agents on their way sidestep each other when their circles of this radius overlap.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Holds the agent where it is, keeping its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where to go, or as near to it as the mesh allows. Disabling the agent clears it.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (field is null && value is not null)
                Travellers.Add(this);
            else if (field is not null && value is null)
                Travellers.Remove(this);
            field = value;
            untilPlan = 0;
        }
    }

    /// <summary>The movement that the agent made in the last frame, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnMesh => IsRunning && Navigation.Nearest(Node.Position, NavMesh.GoalReach, out _);

    /// <summary>Moves the node to a position at once, onto the mesh if that is near, and drops the destination.</summary>
    public void Warp(Vector3 position)
    {
        Destination = null;
        SnapNear(position);
    }

    protected override void OnEnable() => SnapNear(Node.Position);

    protected override void OnDisable() => (Destination, Velocity, pace) = (null, Vector3.Zero, 0);

    protected override void OnDestroy() => Destination = null;

    protected internal override void OnUpdate()
    {
        if (Time.Delta == 0)
            return;

        var before = Node.Position;
        if (Destination is { } destination && !IsStopped && Plan(destination) is { } route && !HasArrived(route, destination))
            Advance(route);
        else
            pace = 0;
        Velocity = (Node.Position - before) / Time.Delta;
    }

    void SnapNear(Vector3 position)
    {
        Navigation.Nearest(position, SnapReach, out var onMesh);
        Node.Position = onMesh;
    }

    // Planning afresh now and then brings the agent back on course after pushes and direct moves.
    NavPath? Plan(Vector3 destination)
    {
        path ??= new NavPath();
        untilPlan -= Time.Delta;
        if (untilPlan < 0)
        {
            Navigation.FindPath(Node.Position, destination, path);
            (corner, untilPlan) = (1, SecondsBetweenPlans);
        }
        return path.Status == NavPathStatus.None ? null : path;
    }

    bool HasArrived(NavPath route, Vector3 destination) =>
        corner == route.Count || (corner == route.Count - 1 && Node.Position.DistanceTo(destination) <= StoppingDistance);

    void Advance(NavPath route)
    {
        pace = Maths.MoveTowards(pace, Speed, Acceleration * Time.Delta);
        float stride = pace * Time.Delta;
        var position = Node.Position;
        var ahead = (route[corner] - position).Flat;
        if (ahead.Length() <= stride)
            corner++;

        var target = position + ahead.ClampLength(stride) + Push(ahead.Normalized) * (stride * PushShare);
        if (Navigation.MeshNear(position, NavMesh.StartReach, out _) is { } mesh)
            Node.Position = mesh.Settle(target);
        if (ahead.Length() > stride)
            Node.Rotation = Maths.TurnTowards(Node.Rotation, Quaternion.LookAlong(ahead), TurnSpeed * Time.Delta);
    }

    /// <summary>The direction away from overlapping agents, of length 1 at most.</summary>
    Vector3 Push(Vector3 heading)
    {
        var push = Vector3.Zero;
        foreach (var other in Travellers)
        {
            var away = Node.Position - other.Node.Position;
            if (other == this || away.Length() >= Radius + other.Radius)
                continue;

            // Everyone bears right a little, which parts two who meet head on.
            push += away.Flat.Normalized + Vector3.Cross(Vector3.Up, heading) / 2;
        }
        return push.ClampLength(1);
    }
}

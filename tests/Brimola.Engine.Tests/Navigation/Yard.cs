namespace Brimola.Tests;

/// <summary>A small scene of boxes that can tell by itself, without the mesh, whether a path is fit to walk.</summary>
sealed class Yard
{
    const float Riser = 0.175f;
    const float Tread = 0.28f;

    static readonly NavRegion Everything = new(Bounds.Around(Vector3.Zero, new Vector3(80)));

    readonly List<Node> boxes = [];

    public Yard(float size = 40, float x = 0) => Box(new(x, -1, 0), new(size, 1, size));

    /// <summary>Adds a box that stands on <paramref name="foot"/>.</summary>
    public Node Box(Vector3 foot, Vector3 size, float yaw = 0) => Add(foot + Vector3.Up * size.Y / 2, size, Quaternion.Yaw(yaw));

    /// <summary>Adds a flight that rises from <paramref name="foot"/> to a landing 4 m square, and gives the landing's middle.</summary>
    public Vector3 Stairs(Vector3 foot, int steps, float yaw = 0)
    {
        var along = Quaternion.Yaw(yaw) * Vector3.Forward;
        for (int i = 0; i < steps - 1; i++)
            Box(foot + along * (i + 0.5f) * Tread, new(1.6f, (i + 1) * Riser, Tread), yaw);
        return Landing(foot + along * (steps - 1) * Tread + Vector3.Up * steps * Riser, yaw);
    }

    /// <summary>Adds a ramp that rises from <paramref name="foot"/> to a landing, and gives the landing's middle.</summary>
    public Vector3 Ramp(Vector3 foot, float length, float degrees, float yaw = 0)
    {
        var tilt = Quaternion.Euler(-degrees, yaw, 0);
        Add(foot + tilt * new Vector3(0, -0.1f, length / 2), new(2, 0.2f, length), tilt);
        return Landing(foot + tilt * Vector3.Forward * length, yaw);
    }

    public NavMesh Bake(params Vector3[] seeds) => Navigation.Bake(new NavSettings { Regions = [Everything], Seeds = seeds });

    public NavMesh Bake(float waterLevel) => Navigation.Bake(new NavSettings { Regions = [Everything], WaterLevel = waterLevel });

    /// <summary>Walks from corner to corner, checking that the feet are on something and that the body touches nothing.</summary>
    public void AssertWalkable(NavPath path, float footSlack)
    {
        for (int i = 1; i < path.Count; i++)
        {
            int strides = 1 + (int)(path[i - 1].DistanceTo(path[i]) / 0.05f);
            for (int stride = 0; stride <= strides; stride++)
            {
                var feet = Vector3.Lerp(path[i - 1], path[i], (float)stride / strides);
                if (FaultAt(feet, footSlack) is { } fault)
                    Assert.Fail($"{fault} at {feet} on the path {string.Join(" ", path.Corners.ToArray())}");
            }
        }
    }

    public string? FaultAt(Vector3 feet, float footSlack)
    {
        // The grid may move the edge of a step by a cell and a half.
        const float FootReach = 0.15f;
        const float BodyRadius = 0.1f;
        if (Touches(feet + Vector3.Up * 0.6f, BodyRadius) || Touches(feet + Vector3.Up * 1.4f, BodyRadius))
            return "In a wall";
        if (Touches(feet + Vector3.Up * footSlack, 0))
            return "Sunk";
        return Enumerable.Range(0, 5).Any(i => Touches(feet + Vector3.Down * footSlack * i / 4, FootReach)) ? null : "Afloat";
    }

    bool Touches(Vector3 point, float reach) => boxes.Exists(box =>
    {
        var outside = Vector3.Abs(box.Rotation.Inverted * (point - box.Position)) - box.LocalScale / 2;
        return outside.Y <= 0 && Vector3.Max(outside, Vector3.Zero).Length() <= reach;
    });

    Vector3 Landing(Vector3 edge, float yaw)
    {
        var middle = edge + Quaternion.Yaw(yaw) * Vector3.Forward * 2;
        Box(middle - Vector3.Up * 0.3f, new(4, 0.3f, 4), yaw);
        return middle;
    }

    Node Add(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        var box = new Node("Box") { Position = centre, Rotation = rotation, LocalScale = size };
        box.Add<BoxCollider>();
        boxes.Add(box);
        return box;
    }
}

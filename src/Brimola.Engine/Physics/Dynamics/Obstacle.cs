using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>Stands in the solver for something that the rules move, or nobody does: a solid collider, or a joint's kinematic end.</summary>
sealed class Obstacle
{
    /// <summary>A longer jump between two steps is a warp, which pushes nothing, as is any that puts a controller elsewhere.</summary>
    const float LongestMove = 2;

    readonly Node node;
    readonly Collider? collider;
    readonly Vector3 scale;
    TriangleMesh? mesh;

    // For each triangle of the collider its number in the solver's mesh, until it has been handed over.
    int?[] waiting = [];
    int poseVersion;

    public Obstacle(Node node, Collider? collider = null)
    {
        (this.node, this.collider) = (node, collider);
        (scale, poseVersion) = (node.Scale, node.PoseVersion);
        Simulated = Solver.World.CreateRigidBody();
        Simulated.MotionType = MotionType.Static;
        (Simulated.Position, Simulated.Orientation) = (node.Position, Rotation);
        if (collider is null)
            return;

        Simulated.Tag = collider;
        Solver.SetSurface(Simulated, collider);
        if (collider is not MeshCollider)
            Simulated.AddShape(new SolverShape(collider, node.Position, Rotation), MassInertiaUpdateMode.Preserve);
    }

    public RigidBody Simulated { get; }

    /// <summary>The last step in which a body was near.</summary>
    public int LastNeeded { get; set; }

    public bool IsMoving => Simulated.MotionType == MotionType.Kinematic;

    public bool IsOutOfScale => node.Scale.DistanceTo(scale) > 1e-3f;

    Quaternion Rotation => collider is CharacterController ? Quaternion.Identity : node.Rotation;

    /// <summary>Gives the solver those triangles of a mesh collider that lie in a box.</summary>
    public void Cover(Bounds box)
    {
        if (collider is not MeshCollider source)
            return;
        foreach (int index in source.TrianglesNear(box))
        {
            mesh ??= BuildMesh(source);
            if (waiting[index] is { } number)
                Simulated.AddShape(new TriangleShape(mesh, number), MassInertiaUpdateMode.Preserve);
            waiting[index] = null;
        }
    }

    /// <summary>Sets off towards the node's pose, to arrive at the step's end. Returns the jump if it had to warp instead.</summary>
    public Vector3? Follow(float step)
    {
        if (poseVersion == node.PoseVersion)
        {
            Halt();
            return null;
        }

        poseVersion = node.PoseVersion;
        if (!IsMoving)
            Simulated.MotionType = MotionType.Kinematic;
        Vector3 way = node.Position - (Vector3)Simulated.Position;
        bool isPlaced = collider is CharacterController controller && controller.TakePlacement();
        if (isPlaced || way.Length() > LongestMove)
        {
            Solver.WakeNeighbours(Simulated);
            (Simulated.Position, Simulated.Orientation) = (node.Position, Rotation);
            Halt();
            return way;
        }

        Quaternion turn = Rotation * ((Quaternion)Simulated.Orientation).Inverted;
        Vector3 halfTurn = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        Simulated.Velocity = way.Normalized == Vector3.Zero ? Vector3.Zero : way / step;
        Simulated.AngularVelocity = halfTurn.Normalized * (2 * MathF.Asin(MathF.Min(halfTurn.Length(), 1)) / step);
        return null;
    }

    public void Remove()
    {
        Solver.Remove(Simulated);
        collider?.Obstacle = null;
    }

    void Halt()
    {
        if (IsMoving)
            (Simulated.Velocity, Simulated.AngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    TriangleMesh BuildMesh(MeshCollider source)
    {
        waiting = new int?[source.TriangleCount];
        var triangles = new List<JTriangle>(waiting.Length);
        for (int i = 0; i < waiting.Length; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = source.LocalTriangle(i);
            var scaled = new TriangleTree.Triangle(a * scale, b * scale, c * scale);
            if (scaled.IsSliver)
                continue;
            waiting[i] = triangles.Count;
            triangles.Add(new JTriangle(scaled.A, scaled.B, scaled.C));
        }
        return new TriangleMesh(triangles);
    }
}

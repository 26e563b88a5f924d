namespace Brimola.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // The world pose is computed when read. A stale node's descendants are all stale too.
    bool isStale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The world scale, axis by axis; exact unless a parent is both turned and unevenly scaled.</summary>
    public Vector3 Scale
    {
        get => Fresh().worldScale;
        set => LocalScale = Parent is null ? value : value / NonZero(Parent.Scale);
    }

    /// <summary>World Euler angles; they read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Local to world. Reading it also re-arms <see cref="Component.OnMoved"/>.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Changes whenever the world pose may have; lets others cache what they derive from it.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) => (LocalPosition, LocalRotation) = (position, rotation);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    /// <summary>Moves along the node's own axes.</summary>
    public void MoveLocal(Vector3 step) => Position += Rotation * step;

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = localRotation * Quaternion.Euler(x, y, z);

    /// <summary>Orbits a world point, turning with it.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Points +z at a world point; its own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.LookAlong(direction);
    }

    static Vector3 NonZero(Vector3 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);

    void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (Component component in components)
            component.OnMoved();
        foreach (Node child in children)
            child.MarkMoved();
    }

    Node Fresh()
    {
        if (isStale)
            ComputeWorldPose();
        return this;
    }

    void ComputeWorldPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        if (Parent?.Fresh() is { } parent)
        {
            worldMatrix = local * parent.worldMatrix;
            (worldRotation, worldScale) = (parent.worldRotation * localRotation, parent.worldScale * localScale);
        }
        else
        {
            (worldMatrix, worldRotation, worldScale) = (local, localRotation, localScale);
        }
        poseVersion++;
        isStale = false;
    }
}

namespace Brimola.Content.Kit;

/// <summary>A place and the direction faced there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float y, float z, float yaw = 0)
        : this(new Vector3(x, y, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>The point that lies so far to the right, up and ahead of this spot.</summary>
    public Vector3 Point(Vector3 offset) => Position + Vector3.Transform(offset, Rotation);

    /// <summary>The spot that lies so far to the right, up and ahead of this one, turned further by <paramref name="turn"/>.</summary>
    public Spot Offset(float right, float up, float ahead, float turn = 0) => new(Point(new Vector3(right, up, ahead)), Yaw + turn);
}

/// <summary>The yaw that faces each point of the compass.</summary>
public static class Facing
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimola.Engine;

/// <summary>
/// A convex piece of a collider: a core, grown by a radius. The core is a triangle, or a box that may be as thin as a
/// segment or a point. Its support map is relative to <see cref="Center"/>, which keeps it precise far from the origin.
/// </summary>
readonly partial struct Convex : ISupportMappable
{
    // A box's unit axes, or a triangle's corners as seen from the centre.
    readonly Vector3 x, y, z;
    readonly Vector3 half;
    readonly bool isTriangle;

    public Convex(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius = 0)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (x, y, z) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        (Center, half, Radius) = (center, halfSize, radius);
    }

    public Convex(Vector3 a, Vector3 b, Vector3 c)
    {
        Center = (a + b + c) / 3;
        (x, y, z, isTriangle) = (a - Center, b - Center, c - Center, true);
    }

    Convex(in Convex shape, Vector3 center, Vector3 halfSize, Quaternion turn)
    {
        this = shape;
        (Center, half) = (center, halfSize);
        (x, y, z) = (turn * x, turn * y, turn * z);
    }

    public Vector3 Center { get; }
    public float Radius { get; init; }

    /// <summary>A sphere or a capsule.</summary>
    public bool IsRound { get; init; }

    /// <summary>The radius of the largest sphere that fits around the centre.</summary>
    public float InnerRadius => Radius + MathF.Min(half.X, MathF.Min(half.Y, half.Z));

    public float OuterRadius => Radius + half.Length();

    public float Volume => 8 * (half.X + Radius) * (half.Y + Radius) * (half.Z + Radius);

    /// <summary>A round shape itself; of a box, the largest sphere inside.</summary>
    public Pill Pill => IsRound ? new Pill(Center - Diagonal, Center + Diagonal, Radius) : Pill.Ball(Center, InnerRadius);

    public Bounds Bounds
    {
        get
        {
            if (isTriangle)
                return Bounds.Of([Center + x, Center + y, Center + z]);
            Vector3 reach = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    Vector3 Diagonal => FromAxes(half);

    public static Convex Round(Vector3 center, Quaternion rotation, Vector3 halfSegment, float radius) =>
        new(center, rotation, halfSegment, radius) { IsRound = true };

    public static Convex Ball(Vector3 center, float radius) => Round(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The same shape in the coordinates of a frame with this pose.</summary>
    public Convex SeenFrom(Vector3 position, Quaternion rotation) =>
        new(this, rotation.Inverted * (Center - position), half, rotation.Inverted);

    /// <summary>The nearest point of the solid shape: a point inside is its own.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 core = Center + ClosestOnCore(point - Center);
        return core + (point - core).ClampLength(Radius);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 furthest = isTriangle ? FurthestCorner(towards) : FromAxes(Vector3.CopySign(half, ToAxes(towards)));
        float length = Radius > 0 ? towards.Length() : 0;
        result = length > 0 ? furthest + towards * (Radius / length) : furthest;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    Vector3 ToAxes(Vector3 v) => new(Vector3.Dot(v, x), Vector3.Dot(v, y), Vector3.Dot(v, z));

    Vector3 FromAxes(Vector3 v) => x * v.X + y * v.Y + z * v.Z;

    Vector3 FurthestCorner(Vector3 direction)
    {
        Vector3 along = ToAxes(direction);
        return along.X >= along.Y && along.X >= along.Z ? x : along.Y >= along.Z ? y : z;
    }

    Vector3 ClosestOnCore(Vector3 offset) =>
        isTriangle ? ClosestOnTriangle(offset) : FromAxes(Vector3.ClampNative(ToAxes(offset), -half, half));

    Vector3 ClosestOnTriangle(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(y - x, z - x);
        if (IsOverTriangle(point, normal))
            return point - normal * (Vector3.Dot(point, normal) / normal.LengthSquared());

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;
        return Nearer(Nearer(ClosestOnEdge(point, x, y), ClosestOnEdge(point, y, z)), ClosestOnEdge(point, z, x));
    }

    bool IsOverTriangle(Vector3 point, Vector3 normal)
    {
        // A little slack, so that nothing slips between two triangles that share an edge.
        float slack = -1e-5f * normal.LengthSquared();
        bool IsInside(Vector3 a, Vector3 b) => Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= slack;
        return IsInside(x, y) && IsInside(y, z) && IsInside(z, x);
    }

    static Vector3 ClosestOnEdge(Vector3 point, Vector3 a, Vector3 b) =>
        Maths.Lerp(a, b, Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b));
}

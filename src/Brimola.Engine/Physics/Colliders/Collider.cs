namespace Brimola.Engine;

/// <summary>A shape that blocks bodies and casts or, as a trigger, only notices what overlaps it.</summary>
public abstract partial class Collider : Component
{
    Convex shape;
    Bounds bounds;
    bool isShapeStale = true;

    private protected Collider()
    {
    }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Two surfaces rub by the geometric mean of theirs, so 0 on either makes them slide.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>The share of its speed with which a body rebounds; of two surfaces the bouncier counts.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    /// <summary>How <see cref="Navigation.Bake"/> treats it.</summary>
    public NavSurface NavSurface { get; set; }

    /// <summary>The nearest body on this node or above it.</summary>
    public Rigidbody? Body => Node.GetInParents<Rigidbody>();

    /// <summary>Scenery: it belongs to no body or controller, though a rule may still move it.</summary>
    public bool IsStatic => Body == null && Node.GetInParents<CharacterController>() == null;

    public Bounds Bounds
    {
        get
        {
            RefreshShape();
            return bounds;
        }
    }

    /// <summary>The shape in world space; of a mesh, the box around it.</summary>
    internal ref readonly Convex Shape
    {
        get
        {
            RefreshShape();
            return ref shape;
        }
    }

    /// <summary>The nearest point of the collider; a point inside a box, sphere or capsule is its own.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 best = Shape.Center;
        float least = float.MaxValue;
        foreach (ref readonly Convex piece in PiecesNear(Bounds))
        {
            Vector3 closest = piece.ClosestPoint(point);
            if (closest.DistanceTo(point) < least)
                (best, least) = (closest, closest.DistanceTo(point));
        }
        return best;
    }

    /// <summary>Adds the surface as world-space triangles that face out, three corners each.</summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        foreach (ref readonly Convex piece in PiecesNear(Bounds))
            piece.AppendTriangles(corners);
    }

    /// <summary>The convex pieces that a box may meet on a motion. They are valid until the next call on any collider.</summary>
    internal virtual ReadOnlySpan<Convex> PiecesNear(Bounds box, Vector3 motion = default) => new(in Shape);

    internal bool Touches(in Convex other, float margin = 0)
    {
        foreach (ref readonly Convex piece in PiecesNear(other.Bounds.Grown(margin)))
        {
            if (piece.Touches(other, margin))
                return true;
        }
        return false;
    }

    /// <summary>The smallest gap to a shape that is within <paramref name="margin"/>.</summary>
    internal Gap GapTo(in Convex other, float margin)
    {
        var least = new Gap(float.MaxValue, other.Center, Vector3.Zero);
        foreach (ref readonly Convex piece in PiecesNear(other.Bounds.Grown(margin)))
        {
            if (piece.GapTo(other) is var gap && gap.Distance < least.Distance)
                least = gap;
        }
        return least;
    }

    /// <summary>Where a ray meets this collider, whatever else lies before it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 point)
    {
        bool hits = Cast(origin, 0, direction.Normalized * maxDistance, out Impact impact) && IsRunning;
        point = hits ? origin + direction.Normalized * maxDistance * impact.Fraction : default;
        return hits;
    }

    /// <summary>Where a ball, or with no radius a ray, first meets the collider. It misses one that it starts in.</summary>
    internal bool Cast(Vector3 origin, float radius, Vector3 motion, out Impact first)
    {
        first = new Impact(float.MaxValue, default, default);
        var ball = Pill.Ball(origin, radius);
        foreach (ref readonly Convex piece in PiecesNear(ball.Bounds, motion))
        {
            Impact impact;
            bool hits = radius > 0
                ? piece.Sweep(ball, motion, out impact) && impact.Fraction > 0
                : piece.Raycast(origin, motion, out impact);
            if (hits && impact.Fraction < first.Fraction)
                first = impact;
        }
        return first.Fraction <= 1;
    }

    private protected abstract Convex ComputeShape(in Matrix4x4 toWorld, Vector3 scale);

    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        isShapeStale = true;
        Invalidate();
    }

    /// <summary>Computes the world shape now if it is out of date; afterwards reading it changes nothing until the node moves.</summary>
    internal void RefreshShape()
    {
        if (!isShapeStale)
            return;
        isShapeStale = false;
        shape = ComputeShape(Node.WorldMatrix, Vector3.Abs(Node.Scale));
        bounds = shape.Bounds;
    }
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimola.Engine;

readonly partial struct Convex
{
    const float Tiny = 1e-4f;
    const float TouchDistance = 5e-4f;

    // A motion that closes in by less than this share of its length runs along the surface.
    const float Grazing = 1e-3f;
    const int Bisections = 13;
    const int MostAdvances = 24;

    public bool Touches(in Convex other, float margin = 0)
    {
        if (other.IsRound)
            return CoreOffset(other.Pill, out _).Length() <= Radius + other.Radius + margin;
        if (IsRound)
            return other.Touches(this, margin);
        Convex grown = this with { Radius = Radius + margin };
        return NarrowPhase.Overlap(grown, other, JQuaternion.Identity, other.Center - Center);
    }

    public Gap GapTo(in Convex other)
    {
        if (other.IsRound)
            return GapTo(other.Pill);
        return IsRound && other.GapTo(Pill) is var reverse ? reverse with { Normal = -reverse.Normal } : GapBySearch(other);
    }

    public Gap GapTo(in Pill pill)
    {
        Vector3 offset = CoreOffset(pill, out Vector3 onCore);
        float distance = offset.Length();
        if (distance > Tiny)
            return new Gap(distance - Radius - pill.Radius, Center + onCore + offset * (Radius / distance), offset / distance);

        Vector3 segment = pill.To - pill.From;
        Quaternion rotation = Quaternion.Between(Vector3.Up, segment);
        return GapBySearch(Round(pill.From + segment / 2, rotation, new Vector3(0, segment.Length() / 2, 0), pill.Radius));
    }

    /// <summary>Finds where a moving pill first touches. One that starts in touch is stopped only if it moves further in.</summary>
    public bool Sweep(in Pill pill, Vector3 motion, out Impact impact)
    {
        // The distance is convex along the motion, so advancing by its tangent never overshoots.
        impact = default;
        float grazing = Grazing * motion.Length();
        float fraction = 0;
        for (int i = 0; fraction <= 1; i++)
        {
            Gap gap = GapTo(pill.Shifted(motion * fraction));
            float closing = -Vector3.Dot(motion, gap.Normal);
            if (closing <= grazing)
                return false;
            impact = new Impact(fraction, gap.Point, gap.Normal);
            if (gap.Distance <= TouchDistance || i == MostAdvances)
                return true;
            fraction += gap.Distance / closing;
        }
        return false;
    }

    /// <summary>Finds where a segment enters. It misses a shape that it starts in, and the back of a triangle.</summary>
    public bool Raycast(Vector3 origin, Vector3 motion, out Impact impact)
    {
        if (isTriangle)
            return RaycastTriangle(origin, motion, out impact);
        if (!IsRound)
            return RaycastBox(origin, motion, out impact);
        impact = default;
        return CoreOffset(Pill.Ball(origin, 0), out _).Length() > Radius && Sweep(Pill.Ball(origin, 0), motion, out impact);
    }

    /// <summary>The shortest way from the core to the pill's segment.</summary>
    Vector3 CoreOffset(in Pill pill, out Vector3 onCore)
    {
        Vector3 from = pill.From - Center;
        Vector3 along = pill.To - pill.From;
        onCore = ClosestOnCore(from);
        if (Vector3.Dot(from - onCore, along) >= 0)
            return from - onCore;

        Vector3 point = from + along;
        onCore = ClosestOnCore(point);
        if (Vector3.Dot(point - onCore, along) <= 0)
            return point - onCore;

        // The distance falls and then rises along the segment: halve the stretch that holds its lowest point.
        for (int i = 0; i < Bisections; i++)
        {
            along /= 2;
            point = from + along;
            onCore = ClosestOnCore(point);
            if (Vector3.Dot(point - onCore, along) < 0)
                from = point;
        }
        return point - onCore;
    }

    Gap GapBySearch(in Convex other)
    {
        bool found = NarrowPhase.Collision(
            this, other, JQuaternion.Identity, other.Center - Center, out JVector point, out _, out JVector normal, out float depth);
        return found ? new Gap(-depth, Center + (Vector3)point, normal) : new Gap(0, other.Center, Vector3.Up);
    }

    bool RaycastBox(Vector3 origin, Vector3 motion, out Impact impact)
    {
        Vector3 start = ToAxes(origin - Center);
        Vector3 step = ToAxes(motion);
        bool crosses = Slabs.Cross(new Bounds(-half, half), start, step, out Vector3 entries, out float entry);
        Vector3 axis = entry == entries.X ? x : entry == entries.Y ? y : z;
        impact = new Impact(entry, origin + motion * entry, Vector3.Dot(axis, motion) > 0 ? -axis : axis);
        return crosses && entry >= 0;
    }

    bool RaycastTriangle(Vector3 origin, Vector3 motion, out Impact impact)
    {
        impact = default;
        Vector3 normal = Vector3.Cross(y - x, z - x);
        float height = Vector3.Dot(origin - Center, normal);
        float closing = -Vector3.Dot(motion, normal);
        if (height < 0 || closing <= 0 || height > closing)
            return false;
        Vector3 travel = motion * (height / closing);
        impact = new Impact(height / closing, origin + travel, Vector3.Normalize(normal));
        return IsOverTriangle(origin - Center + travel, normal);
    }
}

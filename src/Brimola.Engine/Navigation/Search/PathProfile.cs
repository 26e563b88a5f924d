using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>
/// Lays a taut path onto the floor: adds a corner wherever the slope changes and drops every corner that makes no difference.
/// A flight of steps becomes one slope along its front edges, since walkers falter at each corner.
/// </summary>
internal sealed class PathProfile(PatchGraph graph)
{
    // All in metres. How far the finished path may stray from the traced one:
    const float SideSlack = 0.05f;
    const float FloorSlack = 0.04f;
    const float RoughSlack = 0.1f;

    // A jump in height of at least MinRiser is a step. It is climbed from LeadIn before it, unless the last one is within MaxTread.
    const float MinRiser = 0.04f;
    const float LeadIn = 0.3f;
    const float MaxTread = 0.7f;

    const float SamePlace = 0.01f;

    readonly List<Mark> marks = new(512);
    readonly List<Sample> samples = new(512);

    public void Trace(Vector3 start, NavSpot from, NavSpot to, Corridor corridor, NavPath path)
    {
        MarkChanges(from, to, corridor);
        samples.Clear();
        if (Vector3.Distance(start, from.Point) > SamePlace)
            samples.Add(new Sample(start, FloorSlack));
        samples.Add(new Sample(from.Point, FloorSlack));
        for (int i = 1; i < marks.Count - 1; i++)
            SampleMark(marks[i - 1], marks[i], marks[i + 1]);
        samples.Add(new Sample(to.Point, FloorSlack));

        path.Add(start);
        AddCorners(CollectionsMarshal.AsSpan(samples), path);
    }

    /// <summary>Notes the path's ends, its bends, and each portal at which the floor changes.</summary>
    void MarkChanges(NavSpot from, NavSpot to, Corridor corridor)
    {
        var bends = corridor.Bends;
        var portals = corridor.Portals;
        marks.Clear();
        marks.Add(new Mark(bends[0].Plan, from.Point.Y, from.Point.Y, false));
        var patch = graph.Patches[from.Patch];
        for (int place = 0, leg = 1; place < portals.Length; place++)
        {
            var portal = graph.Portals[portals[place]];
            var next = graph.Patches[portal.To];
            if (place == bends[leg].Place)
                AddMark(bends[leg++].Plan, patch, next);
            else if (!patch.IsLevel || !next.IsLevel || patch.Height != next.Height)
                AddMark(Crossing(bends[leg - 1].Plan, bends[leg].Plan, portal), patch, next);
            patch = next;
        }
        marks.Add(new Mark(bends[^1].Plan, to.Point.Y, to.Point.Y, false));
    }

    void AddMark(Vector2 plan, in Patch before, in Patch after)
    {
        var mark = new Mark(plan, before.HeightAt(plan), after.HeightAt(plan), !before.IsLevel && !after.IsLevel);
        if (marks.Count > 1 && Metres(marks[^1], mark) < SamePlace)
            marks[^1] = mark with { Before = marks[^1].Before };
        else
            marks.Add(mark);
    }

    Vector2 Crossing(Vector2 a, Vector2 b, in Portal portal)
    {
        int axis = portal.Left.X == portal.Right.X ? 0 : 1;
        bool runsAlongPortal = a[axis] == b[axis];
        var point = runsAlongPortal ? marks[^1].Plan : Vector2.Lerp(a, b, (portal.Left[axis] - a[axis]) / (b[axis] - a[axis]));
        return Vector2.Clamp(point, Vector2.Min(portal.Left, portal.Right), Vector2.Max(portal.Left, portal.Right));
    }

    void SampleMark(in Mark previous, in Mark mark, in Mark next)
    {
        float rise = mark.After - mark.Before;
        if (MathF.Abs(rise) < (mark.OnSlope ? RoughSlack : MinRiser))
        {
            samples.Add(new Sample(NavGrid.ToWorld(mark.Plan, mark.Before + rise / 2), mark.OnSlope ? RoughSlack : FloorSlack));
            return;
        }

        float behind = Metres(previous, mark);
        float ahead = Metres(mark, next);
        if (rise > 0 && behind > MaxTread)
            SampleFoot(NavGrid.ToWorld(mark.Plan, mark.Before), NavGrid.ToWorld(previous.Plan, previous.After), behind);

        // The grid makes the treads of a flight uneven, which must not break it into several slopes.
        bool withinFlight = behind <= MaxTread && ahead <= MaxTread;
        samples.Add(new Sample(NavGrid.ToWorld(mark.Plan, MathF.Max(mark.Before, mark.After)), withinFlight ? RoughSlack : FloorSlack));

        if (rise < 0 && ahead > MaxTread)
            SampleFoot(NavGrid.ToWorld(mark.Plan, mark.After), NavGrid.ToWorld(next.Plan, next.Before), ahead);
    }

    void SampleFoot(Vector3 riser, Vector3 away, float distance) =>
        samples.Add(new Sample(Vector3.Lerp(riser, away, LeadIn / distance), FloorSlack));

    /// <summary>Adds the corners after the first sample, splitting the stretch at the sample that a straight line misses most.</summary>
    static void AddCorners(ReadOnlySpan<Sample> stretch, NavPath path)
    {
        var origin = stretch[0].Point;
        var line = stretch[^1].Point - origin;
        var flat = line with { Y = 0 };
        var toFraction = flat / MathF.Max(flat.LengthSquared(), SamePlace * SamePlace);
        int split = 0;
        float worst = 0;
        for (int i = 1; i < stretch.Length - 1; i++)
        {
            var offset = stretch[i].Point - origin;
            var miss = offset - line * float.ClampNative(Vector3.Dot(offset, toFraction), 0, 1);
            bool matters = MathF.Abs(miss.Y) > stretch[i].Slack || miss.X * miss.X + miss.Z * miss.Z > SideSlack * SideSlack;
            if (matters && miss.LengthSquared() > worst)
                (split, worst) = (i, miss.LengthSquared());
        }

        if (split == 0)
        {
            path.Add(stretch[^1].Point);
            return;
        }
        AddCorners(stretch[..(split + 1)], path);
        AddCorners(stretch[split..], path);
    }

    static float Metres(in Mark a, in Mark b) => Vector2.Distance(a.Plan, b.Plan) * NavGrid.CellSize;

    /// <summary>A place on the path with the floor's height just before and just after it.</summary>
    readonly record struct Mark(Vector2 Plan, float Before, float After, bool OnSlope);

    /// <summary>A point that the path should pass, and by how much it may miss it in height.</summary>
    readonly record struct Sample(Vector3 Point, float Slack);
}

using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>A corner of a taut path, in grid space, and the place in the corridor of a portal that ends there.</summary>
internal readonly record struct Bend(Vector2 Plan, int Place);

/// <summary>The portals that a route passes, in order, and the shortest line through them.</summary>
internal sealed class Corridor(PatchGraph graph)
{
    // Each round moves the path past one more vertex. A few are usual; a diagonal staircase, cut into many small patches, takes dozens.
    const int MaxRounds = 64;
    const int None = -1;

    // In cells. An end exactly on a portal would leave it open which side of the portal it is on.
    const float EndMargin = 0.02f;

    readonly List<Bend> bends = new(256);
    List<int> portals = new(1024);
    List<int> former = new(1024);

    public ReadOnlySpan<int> Portals => CollectionsMarshal.AsSpan(portals);

    /// <summary>The taut path, from the start (at place -1) to the end (one place beyond the last portal).</summary>
    public ReadOnlySpan<Bend> Bends => CollectionsMarshal.AsSpan(bends);

    public void Clear() => portals.Clear();

    public void Reverse() => portals.Reverse();

    /// <summary>Adds a portal, unless it only undoes the one before.</summary>
    public void Append(int portal)
    {
        if (portals.Count > 0 && graph.Portals[portal].Twin == portals[^1])
            portals.RemoveAt(portals.Count - 1);
        else
            portals.Add(portal);
    }

    /// <summary>Pulls the path taut, moving the corridor until the path bends only around obstacles.</summary>
    public void PullTaut(NavSpot from, NavSpot to)
    {
        var start = graph.Patches[from.Patch].Clamp(NavGrid.ToPlan(from.Point), EndMargin);
        var end = graph.Patches[to.Patch].Clamp(NavGrid.ToPlan(to.Point), EndMargin);
        Funnel(start, end);
        for (int round = 0; round < MaxRounds && SlipOverOpenBends(); round++)
            Funnel(start, end);
    }

    /// <summary>Narrows the view from the last bend portal by portal; where one side crosses the other, the path bends.</summary>
    void Funnel(Vector2 start, Vector2 end)
    {
        var apex = new Bend(start, -1);
        var (left, right) = (apex, apex);
        bends.Clear();
        bends.Add(apex);
        for (int place = 0; place <= portals.Count; place++)
        {
            var portal = place < portals.Count ? graph.Portals[portals[place]] : new Portal(end, end, None, None);
            if (Turn(apex.Plan, left.Plan, portal.Right) > 0 && Turn(apex.Plan, right.Plan, portal.Right) >= 0)
            {
                apex = left;
            }
            else if (Turn(apex.Plan, right.Plan, portal.Left) < 0 && Turn(apex.Plan, left.Plan, portal.Left) <= 0)
            {
                apex = right;
            }
            else
            {
                right = Turn(apex.Plan, right.Plan, portal.Right) >= 0 ? new Bend(portal.Right, place) : right;
                left = Turn(apex.Plan, left.Plan, portal.Left) <= 0 ? new Bend(portal.Left, place) : left;
                continue;
            }

            bends.Add(apex);
            (left, right, place) = (apex, apex, apex.Place);
        }
        bends.Add(new Bend(end, portals.Count));
    }

    /// <summary>Positive if <paramref name="b"/> is to the left of <paramref name="a"/> from the apex. Exact for vertices.</summary>
    static double Turn(Vector2 apex, Vector2 a, Vector2 b) =>
        ((double)a.X - apex.X) * ((double)b.Y - apex.Y) - ((double)a.Y - apex.Y) * ((double)b.X - apex.X);

    /// <summary>Where the path bends at a vertex with floor all around it, leads the corridor past the vertex's other side.</summary>
    bool SlipOverOpenBends()
    {
        (portals, former) = (former, portals);
        portals.Clear();
        Span<int> detour = stackalloc int[4];
        int copied = 0;
        foreach (var (vertex, place) in Bends[1..^1])
        {
            var (first, last) = PlacesAround(vertex, place);
            int length = first < copied ? 0 : OtherWayRound(vertex, former[first], graph.Portals[former[last]].To, detour);
            if (length == 0)
                continue;

            AppendAll(CollectionsMarshal.AsSpan(former)[copied..first]);
            AppendAll(detour[..length]);
            copied = last + 1;
        }
        AppendAll(CollectionsMarshal.AsSpan(former)[copied..]);
        return copied > 0;
    }

    (int First, int Last) PlacesAround(Vector2 vertex, int place)
    {
        var (first, last) = (place, place);
        while (first > 0 && graph.Portals[former[first - 1]].EndsAt(vertex))
            first--;
        while (last + 1 < former.Count && graph.Portals[former[last + 1]].EndsAt(vertex))
            last++;
        return (first, last);
    }

    /// <summary>Circles a vertex away from the portal <paramref name="avoided"/>; gives the portals passed, or 0 at a wall.</summary>
    int OtherWayRound(Vector2 vertex, int avoided, int goalPatch, Span<int> detour)
    {
        for (int length = 0; length < detour.Length; length++)
        {
            int exit = OtherExitAt(vertex, avoided);
            if (exit == None)
                return 0;

            detour[length] = exit;
            if (graph.Portals[exit].To == goalPatch)
                return length + 1;
            avoided = graph.Portals[exit].Twin;
        }
        return 0;
    }

    int OtherExitAt(Vector2 vertex, int avoided)
    {
        foreach (int exit in graph.Exits[graph.PatchBefore(avoided)])
        {
            if (exit != avoided && graph.Portals[exit].EndsAt(vertex))
                return exit;
        }
        return None;
    }

    void AppendAll(ReadOnlySpan<int> added)
    {
        foreach (int portal in added)
            Append(portal);
    }
}

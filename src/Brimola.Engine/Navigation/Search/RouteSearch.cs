namespace Brimola.Engine;

/// <summary>Finds the portals to pass between two spots of one island, by an A* search over the waypoints.</summary>
internal sealed class RouteSearch
{
    // Overrating the way still to go makes the search follow one good route instead of comparing all that are nearly as good.
    const float Haste = 1.15f;
    const int Start = -1;

    readonly Waypoints waypoints;
    readonly Landmarks landmarks;
    readonly Frontier open;
    readonly Visit[] visits;
    int search;

    public RouteSearch(PatchGraph graph)
    {
        waypoints = new Waypoints(graph);
        landmarks = new Landmarks(graph, waypoints);
        open = new Frontier(waypoints.Count);
        visits = new Visit[waypoints.Count];
    }

    public void Find(NavSpot from, NavSpot to, Corridor corridor)
    {
        corridor.Clear();
        if (from.Patch == to.Patch)
            return;

        search++;
        open.Clear();
        landmarks.Aim(to);
        Cross(from.Patch, from.Point, Start, 0, to.Point);
        int waypoint;
        while (open.TryTake(out waypoint) && visits[waypoint].Gate.Beyond != to.Patch)
        {
            ref var visit = ref visits[waypoint];
            visit.IsSettled = true;
            Cross(visit.Gate.Beyond, visit.Gate.Position, waypoint, visit.Walked, to.Point);
        }

        for (; waypoint != Start; waypoint = visits[waypoint].Previous)
            corridor.Append(visits[waypoint].Gate.Portal);
        corridor.Reverse();
    }

    /// <summary>Offers every way out of a patch that was entered at <paramref name="entry"/>.</summary>
    void Cross(int patch, Vector3 entry, int previous, float walkedBefore, Vector3 goal)
    {
        foreach (ref readonly var gate in waypoints.Gates[patch])
        {
            ref var visit = ref visits[gate.Waypoint];
            float walked = walkedBefore + Vector3.Distance(entry, gate.Position);
            if (visit.Search != search)
            {
                visit.Search = search;
                visit.IsSettled = false;
                visit.ToGo = Haste * float.MaxNative(landmarks.Estimate(gate.Waypoint), Vector3.Distance(gate.Position, goal));
            }
            else if (visit.IsSettled || walked >= visit.Walked)
            {
                continue;
            }

            visit.Gate = gate;
            visit.Previous = previous;
            visit.Walked = walked;
            open.Offer(gate.Waypoint, walked + visit.ToGo);
        }
    }

    struct Visit
    {
        /// <summary>The search that wrote this; older entries count as unvisited, so nothing needs clearing.</summary>
        public int Search;
        public bool IsSettled;
        public float Walked;
        public float ToGo;
        public int Previous;
        public Gate Gate;
    }
}

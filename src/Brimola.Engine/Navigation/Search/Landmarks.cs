using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>
/// The walking distance from every waypoint to a few far-flung landmarks. Two places are at least as far apart as their distances to
/// any landmark differ; unlike a straight line, that estimate knows of walls and staircases, and keeps the search out of dead ends.
/// </summary>
internal sealed class Landmarks
{
    const int Count = 16;
    const int Vectors = Count / 4;

    // Storeys lie close above each other but are a long walk apart, so each deserves landmarks of its own.
    static readonly Vector3 SpreadWeights = new(1, 15, 1);

    readonly Waypoints waypoints;
    readonly Distances[] distances;
    Distances goal;

    public Landmarks(PatchGraph graph, Waypoints waypoints)
    {
        this.waypoints = waypoints;
        var islands = waypoints.Gates.Items.GroupBy(gate => graph.Islands[gate.Beyond]).Select(gates => Spread([.. gates])).ToArray();
        var measured = new float[Count][];
        Parallel.For(0, Count, landmark => measured[landmark] = Measure(islands.Select(chosen => chosen[landmark])));

        distances = new Distances[waypoints.Count];
        for (int waypoint = 0; waypoint < distances.Length; waypoint++)
        {
            for (int landmark = 0; landmark < Count; landmark++)
                distances[waypoint][landmark / 4][landmark % 4] = measured[landmark][waypoint];
        }
    }

    /// <summary>Sets the place that <see cref="Estimate"/> measures to.</summary>
    public void Aim(NavSpot spot)
    {
        ((Span<Vector4>)goal).Fill(Vector4.PositiveInfinity);
        foreach (ref readonly var gate in waypoints.Gates[spot.Patch])
        {
            var lastLeg = new Vector4(Vector3.Distance(gate.Position, spot.Point));
            for (int i = 0; i < Vectors; i++)
                goal[i] = Vector4.MinNative(goal[i], distances[gate.Waypoint][i] + lastLeg);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Estimate(int waypoint)
    {
        ref readonly var own = ref distances[waypoint];
        var most = Vector4.Zero;
        for (int i = 0; i < Vectors; i++)
            most = Vector4.MaxNative(most, Vector4.Abs(own[i] - goal[i]));
        return float.MaxNative(float.MaxNative(most.X, most.Y), float.MaxNative(most.Z, most.W));
    }

    /// <summary>Picks an island's landmarks, each as far as can be from those before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Gate[] Spread(Gate[] gates)
    {
        var chosen = new Gate[Count];
        var toChosen = new float[gates.Length];
        Array.Fill(toChosen, float.PositiveInfinity);
        int farthest = 0;
        for (int landmark = 0; landmark < Count; landmark++)
        {
            chosen[landmark] = gates[farthest];
            for (int i = 0; i < gates.Length; i++)
            {
                var offset = (gates[i].Position - chosen[landmark].Position) * SpreadWeights;
                toChosen[i] = float.MinNative(toChosen[i], offset.LengthSquared());
            }
            for (int i = 0; i < gates.Length; i++)
                farthest = toChosen[i] > toChosen[farthest] ? i : farthest;
        }
        return chosen;
    }

    /// <summary>The distance of every waypoint from the source on its island.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float[] Measure(IEnumerable<Gate> sources)
    {
        var best = new float[waypoints.Count];
        Array.Fill(best, float.PositiveInfinity);
        var reachedAt = new Gate[waypoints.Count];
        var open = new Frontier(waypoints.Count);

        foreach (var source in sources)
        {
            // The source's own waypoint is found on the rim of the patch beyond, and leads the search back to the other side.
            Relax(source, 0);
        }
        while (open.TryTake(out int waypoint))
            Relax(reachedAt[waypoint], best[waypoint]);
        return best;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Relax(Gate from, float walked)
        {
            foreach (ref readonly var gate in waypoints.Gates[from.Beyond])
            {
                float distance = walked + Vector3.Distance(from.Position, gate.Position);
                if (distance < best[gate.Waypoint])
                {
                    best[gate.Waypoint] = distance;
                    reachedAt[gate.Waypoint] = gate;
                    open.Offer(gate.Waypoint, distance);
                }
            }
        }
    }

    [InlineArray(Vectors)]
    struct Distances
    {
        Vector4 first;
    }
}

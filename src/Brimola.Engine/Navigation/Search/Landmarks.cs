using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Brimola.Engine;

/// <summary>
/// The walking distance from every waypoint to some far-flung landmarks. Two places are at least as far apart as their distances to
/// any landmark differ; unlike a straight line, that estimate knows of walls and staircases, and keeps the search out of dead ends.
/// </summary>
internal sealed class Landmarks
{
    const int Count = 64;
    const int Vectors = Count / 8;

    // Distances are kept as 16-bit multiples of this many metres, so that eight are compared at once.
    const float Unit = 0.04f;

    // Storeys lie close above each other but are a long walk apart, so each deserves landmarks of its own.
    static readonly Vector3 SpreadWeights = new(1, 15, 1);

    readonly Waypoints waypoints;
    readonly Distances[] distances;
    Distances goal;

    public Landmarks(PatchGraph graph, Waypoints waypoints)
    {
        this.waypoints = waypoints;
        var islands = waypoints.Gates.Items.GroupBy(gate => graph.Islands[gate.Beyond]).Select(gates => Spread([.. gates])).ToArray();
        var measured = new ushort[Count][];
        Parallel.For(0, Count, landmark => measured[landmark] = Array.ConvertAll(Measure(islands.Select(all => all[landmark])), ToUnits));

        distances = new Distances[waypoints.Count];
        for (int waypoint = 0; waypoint < distances.Length; waypoint++)
        {
            var row = MemoryMarshal.Cast<Vector128<ushort>, ushort>((Span<Vector128<ushort>>)distances[waypoint]);
            for (int landmark = 0; landmark < Count; landmark++)
                row[landmark] = measured[landmark][waypoint];
        }
    }

    /// <summary>Sets the place that <see cref="Estimate"/> measures to.</summary>
    public void Aim(NavSpot spot)
    {
        ((Span<Vector128<ushort>>)goal).Fill(Vector128<ushort>.AllBitsSet);
        foreach (ref readonly var gate in waypoints.Gates[spot.Patch])
        {
            var lastLeg = Vector128.Create(ToUnits(Vector3.Distance(gate.Position, spot.Point)));
            for (int i = 0; i < Vectors; i++)
                goal[i] = Vector128.Min(goal[i], Vector128.AddSaturate(distances[gate.Waypoint][i], lastLeg));
        }
    }

    /// <summary>The least that the walk from a waypoint to the place aimed at can be, in metres.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Estimate(int waypoint)
    {
        ref readonly var own = ref distances[waypoint];
        var most = Vector128<ushort>.Zero;
        for (int i = 0; i < Vectors; i++)
            most = Vector128.Max(most, Vector128.Max(own[i], goal[i]) - Vector128.Min(own[i], goal[i]));

        // Folding the vector in half three times brings its greatest element to the front.
        most = Vector128.Max(most, Vector128.Shuffle(most.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16());
        most = Vector128.Max(most, (most.AsUInt64() >> 32).AsUInt16());
        most = Vector128.Max(most, (most.AsUInt64() >> 16).AsUInt16());
        return most[0] * Unit;
    }

    static ushort ToUnits(float metres) => (ushort)float.MinNative(metres / Unit, ushort.MaxValue);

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

        // A source's own waypoint is found on the rim of the patch beyond, and leads the search back to the other side.
        foreach (var source in sources)
            Relax(source, 0);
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
        Vector128<ushort> first;
    }
}

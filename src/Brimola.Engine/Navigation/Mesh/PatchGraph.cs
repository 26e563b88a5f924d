namespace Brimola.Engine;

/// <summary>Patches, the portals between those that touch, and the islands that they form.</summary>
internal sealed class PatchGraph
{
    const int X = 0;
    const int Z = 1;

    /// <param name="storeyGap">Patches that touch when seen from above are on different storeys if this far apart in height.</param>
    public PatchGraph(Patch[] patches, float storeyGap)
    {
        Patches = patches;
        var portals = new List<Portal>();
        Link(X, storeyGap, portals);
        Link(Z, storeyGap, portals);
        Portals = [.. portals];
        Exits = new Groups<int>(patches.Length, [.. portals.Select((portal, index) => (Portals[portal.Twin].To, index))]);
        Islands = new int[patches.Length];
        IslandCount = NumberIslands();
    }

    public Patch[] Patches { get; }

    public Portal[] Portals { get; }

    /// <summary>For each patch, the portals that lead out of it.</summary>
    public Groups<int> Exits { get; }

    /// <summary>For each patch a number that it shares with exactly the patches one can walk to from it.</summary>
    public int[] Islands { get; }

    public int IslandCount { get; }

    public int PatchBefore(int portal) => Portals[Portals[portal].Twin].To;

    // Patches keep clear of walls and drops, so two that touch on the same storey can always be walked between.
    void Link(int axis, float storeyGap, List<Portal> portals)
    {
        int across = 1 - axis;
        var byNearEdge = Enumerable.Range(0, Patches.Length).ToLookup(i => EdgeKey(Patches[i].Min[axis], Patches[i].Min[across]));
        for (int from = 0; from < Patches.Length; from++)
        {
            var patch = Patches[from];
            foreach (int to in byNearEdge[EdgeKey(patch.Max[axis], patch.Min[across])])
            {
                var low = Vector2.Max(patch.Min, Patches[to].Min);
                var high = Vector2.Min(patch.Max, Patches[to].Max);
                var middle = (low + high) / 2;
                if (high[across] <= low[across] || MathF.Abs(patch.HeightAt(middle) - Patches[to].HeightAt(middle)) >= storeyGap)
                    continue;

                var (left, right) = axis == X ? (high, low) : (low, high);
                portals.Add(new Portal(left, right, to, portals.Count + 1));
                portals.Add(new Portal(right, left, from, portals.Count - 1));
            }
        }
    }

    static (int Line, int Tile) EdgeKey(float line, float along) => ((int)line, NavGrid.TileOf(along));

    int NumberIslands()
    {
        const int Unvisited = -1;
        Array.Fill(Islands, Unvisited);
        var pending = new Stack<int>();
        int count = 0;
        for (int first = 0; first < Patches.Length; first++)
        {
            if (Islands[first] != Unvisited)
                continue;

            pending.Push(first);
            while (pending.TryPop(out int patch))
            {
                if (Islands[patch] != Unvisited)
                    continue;
                Islands[patch] = count;
                foreach (int exit in Exits[patch])
                    pending.Push(Portals[exit].To);
            }
            count++;
        }
        return count;
    }
}

using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>
/// The waypoints that a search has yet to go on from, cheapest first. Unlike the standard priority queue this heap can lower the cost
/// of an entry, so it holds each waypoint once and never grows.
/// </summary>
internal sealed class Frontier(int capacity)
{
    const int Absent = 0;
    const int Root = 1;

    readonly (float Cost, int Waypoint)[] heap = new (float, int)[Root + capacity];
    readonly int[] places = new int[capacity];
    int count;

    public void Clear()
    {
        for (; count > 0; count--)
            places[heap[count].Waypoint] = Absent;
    }

    /// <summary>Adds a waypoint, or lowers its cost.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Offer(int waypoint, float cost)
    {
        int place = places[waypoint] == Absent ? ++count : places[waypoint];
        for (; place > Root && heap[place / 2].Cost > cost; place /= 2)
            Put(place, heap[place / 2]);
        Put(place, (cost, waypoint));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryTake(out int waypoint)
    {
        waypoint = 0;
        if (count == 0)
            return false;

        waypoint = heap[Root].Waypoint;
        var last = heap[count--];
        int place = Root;
        for (int child = 2; child <= count; place = child, child *= 2)
        {
            child += child < count && heap[child + 1].Cost < heap[child].Cost ? 1 : 0;
            if (heap[child].Cost >= last.Cost)
                break;
            Put(place, heap[child]);
        }
        Put(place, last);
        places[waypoint] = Absent;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Put(int place, (float Cost, int Waypoint) entry)
    {
        heap[place] = entry;
        places[entry.Waypoint] = place;
    }
}

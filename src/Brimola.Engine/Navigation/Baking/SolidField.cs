using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>For each column of a tile, the stretches of height that a walker cannot be in, from the lowest up.</summary>
internal sealed class SolidField(float agentHeight)
{
    /// <summary>The index that ends a column's chain.</summary>
    public const int None = 0;

    int[] lowest = [];
    Solid[] solids = new Solid[1 << 15];
    int count;

    public ref readonly Solid this[int index] => ref solids[index];

    /// <summary>No fewer than the solids of all columns together.</summary>
    public int Count => count;

    public int LowestIn(int column) => lowest[column];

    public void Clear(int columns)
    {
        if (lowest.Length < columns)
            lowest = new int[columns];
        Array.Clear(lowest, 0, columns);
        count = None + 1;
    }

    /// <summary>Adds a solid, joining it with those that leave no headroom in between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int column, in Solid added)
    {
        if (count == solids.Length)
            Array.Resize(ref solids, count * 2);

        ref int link = ref lowest[column];
        while (link != None && solids[link].Top + agentHeight <= added.Bottom)
            link = ref solids[link].Next;

        if (link == None || added.Top + agentHeight <= solids[link].Bottom)
        {
            solids[count] = added;
            solids[count].Next = link;
            link = count++;
            return;
        }

        ref var joined = ref solids[link];
        joined.Absorb(added);
        while (joined.Next != None && solids[joined.Next].Bottom < joined.Top + agentHeight)
        {
            joined.Absorb(solids[joined.Next]);
            joined.Next = solids[joined.Next].Next;
        }
    }
}

/// <summary>A stretch of one column that is filled, or too cramped to stand in.</summary>
internal struct Solid(float bottom, float top, FaceKind kind, int face)
{
    public float Bottom = bottom;
    public float Top = top;

    /// <summary>The top of the highest floor face, and that face's index.</summary>
    public float FloorTop = kind == FaceKind.Floor ? top : float.NegativeInfinity;
    public int FloorFace = face;

    /// <summary>The top of the highest barred face.</summary>
    public float BarredTop = kind == FaceKind.Barred ? top : float.NegativeInfinity;

    public int Next;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Absorb(in Solid other)
    {
        Bottom = float.MinNative(Bottom, other.Bottom);
        Top = float.MaxNative(Top, other.Top);
        BarredTop = float.MaxNative(BarredTop, other.BarredTop);
        if (other.FloorTop > FloorTop)
            (FloorTop, FloorFace) = (other.FloorTop, other.FloorFace);
    }
}

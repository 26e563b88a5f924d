using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>For each column of a tile, the floors that a walker can stand on without touching a wall or overhanging a drop.</summary>
internal sealed class FloorField(NavSettings settings, Face[] faces)
{
    public const int None = -1;

    // A barred face flush with a floor bars it.
    const float Flush = 0.005f;

    readonly float stepHeight = settings.StepHeight + Flush;
    readonly float agentHeight = settings.AgentHeight;
    int[] starts = [];
    Floor[] floors = [];

    public ref Floor this[int index] => ref floors[index];

    /// <summary>The index of the column's lowest floor. Its floors end where those of the next column start.</summary>
    public int StartOf(int column) => starts[column];

    public void Build(Tile tile, SolidField solids)
    {
        int columns = tile.Side * tile.Side;
        if (starts.Length <= columns)
            starts = new int[columns + 1];
        if (floors.Length < solids.Count)
            floors = new Floor[solids.Count * 2];

        Collect(tile, solids);
        Erode(tile, alongX: true);
        Erode(tile, alongX: false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Collect(Tile tile, SolidField solids)
    {
        int count = 0;
        for (int z = 0, column = 0; z < tile.Side; z++)
        {
            for (int x = 0; x < tile.Side; x++, column++)
            {
                starts[column] = count;
                for (int index = solids.LowestIn(column); index != SolidField.None; index = solids[index].Next)
                {
                    ref readonly var solid = ref solids[index];
                    if (solid.Top - solid.FloorTop > stepHeight || solid.BarredTop > solid.FloorTop - Flush)
                        continue;

                    // A sloping face is highest at the column's rim; the floor is measured at its centre.
                    var slope = faces[solid.FloorFace].Slope;
                    float height = solid.FloorTop - (MathF.Abs(slope.X) + MathF.Abs(slope.Y)) * tile.Stride / 2;
                    float ceiling = solid.Next == SolidField.None ? float.PositiveInfinity : solids[solid.Next].Bottom;
                    if (IsInRegion(tile, tile.ToPlan(x + 0.5f, z + 0.5f), height))
                        floors[count++] = new Floor { Height = height, Ceiling = ceiling, Face = solid.FloorFace, IsOpen = true };
                }
            }
        }
        starts[tile.Side * tile.Side] = count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool IsInRegion(Tile tile, Vector2 plan, float height)
    {
        var point = new Vector3(plan.X, height, plan.Y);
        foreach (ref readonly var region in tile.Regions.AsSpan())
        {
            if (region.Bounds.Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>Closes the floors from which one cannot walk the walker's radius both ways along an axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Erode(Tile tile, bool alongX)
    {
        int side = tile.Side;
        int back = alongX ? 1 : side;
        for (int z = 0, column = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++, column++)
            {
                for (int index = starts[column]; index < starts[column + 1]; index++)
                {
                    ref var floor = ref floors[index];
                    floor.Behind = floor.IsOpen && (alongX ? x : z) > 0 ? StepFrom(floor, column - back) : None;
                    floor.RunBehind = floor.Behind == None ? 0 : floors[floor.Behind].RunBehind + 1;
                    floor.RunAhead = 0;
                }
            }
        }

        for (int index = starts[side * side] - 1; index >= 0; index--)
        {
            ref var floor = ref floors[index];
            if (floor.Behind != None)
                floors[floor.Behind].RunAhead = floor.RunAhead + 1;
            floor.IsOpen = floor.RunBehind >= tile.Border && floor.RunAhead >= tile.Border;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int StepFrom(in Floor floor, int column)
    {
        for (int index = starts[column]; index < starts[column + 1]; index++)
        {
            ref readonly var other = ref floors[index];
            if (other.IsOpen && MathF.Abs(other.Height - floor.Height) <= stepHeight)
            {
                float headroom = float.MinNative(other.Ceiling, floor.Ceiling) - float.MaxNative(other.Height, floor.Height);
                return headroom >= agentHeight ? index : None;
            }
        }
        return None;
    }
}

/// <summary>One level of one column.</summary>
internal struct Floor
{
    public float Height;
    public float Ceiling;
    public int Face;

    /// <summary>Whether a walker may stand here and no patch covers it yet.</summary>
    public bool IsOpen;

    /// <summary>While eroding along an axis: the floor one step back, and how many steps one can take each way.</summary>
    public int Behind;
    public int RunBehind;
    public int RunAhead;
}

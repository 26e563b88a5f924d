/*
 * Scans a tile in passes of falling breadth and tries to grow a rectangle from each open floor it
 * samples. Grow leaves the rectangle and its plane in the fields without closing any floor; Claim
 * then closes the floors under them and makes the patch. Claim must therefore directly follow a
 * Grow that succeeded, and one cutter can serve only one tile at a time.
 */
using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>Covers the open floors of a tile with rectangles: the broad ones first, so that routes cross few of them.</summary>
internal sealed class PatchCutter(FloorField floors, Face[] faces)
{
    // How far a floor may lie off its patch. Slopes get more, or rolling ground would shatter.
    const float LevelTolerance = 0.025f;
    const float SlopeTolerance = 0.05f;

    /// <summary>
    /// Both the spacing of the samples and the least width accepted. The last pass starts from each
    /// column inside the borders and takes even a single one.
    /// </summary>
    static readonly int[] BreadthOfEachPass = [24, 8, 3, 1];

    int side;
    int first;
    int end;

    // The rectangle being grown, in columns, and its plane.
    int left;
    /// <summary>
    /// Exclusive, like top: left 4 and right 7 cover three columns.
    /// </summary>
    int right;
    int bottom;
    int top;
    /// <summary>
    /// The plane's height at the centre of column (0, 0), which may lie outside the rectangle.
    /// </summary>
    float heightAtOrigin;
    Vector2 rise;
    float tolerance;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<Patch> Cut(Tile tile)
    {
        (side, first, end) = (tile.Side, tile.Border, tile.Side - tile.Border);
        var patches = new List<Patch>();
        foreach (int breadth in BreadthOfEachPass)
        {
            for (int z = first + breadth / 2; z < end; z += breadth)
            {
                for (int x = first + breadth / 2; x < end; x += breadth)
                {
                    for (int index = floors.StartOf(z * side + x); index < floors.StartOf(z * side + x + 1); index++)
                    {
                        if (floors[index].IsOpen && Grow(tile, x, z, floors[index], breadth))
                            patches.Add(Claim(tile));
                    }
                }
            }
        }
        return patches;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Grow(Tile tile, int x, int z, in Floor seed, int breadth)
    {
        (left, right, bottom, top) = (x, x + 1, z, z + 1);
        // From metres per cell to metres per column: 0.1 at stride 2 becomes 0.2.
        rise = faces[seed.Face].Slope * tile.Stride;
        heightAtOrigin = seed.Height - rise.X * x - rise.Y * z;
        tolerance = rise == Vector2.Zero ? LevelTolerance : SlopeTolerance;

        var (west, east, south, north) = (true, true, true, true);
        // A blocked side stays blocked, since the rectangle only widens and no floor opens
        // meanwhile. Taking the sides in turn keeps the shape from becoming a long strip early.
        while (west || east || south || north)
        {
            west = west && left > first && IsOpen(left - 1, left, bottom, top);
            left -= west ? 1 : 0;
            east = east && right < end && IsOpen(right, right + 1, bottom, top);
            right += east ? 1 : 0;
            south = south && bottom > first && IsOpen(left, right, bottom - 1, bottom);
            bottom -= south ? 1 : 0;
            north = north && top < end && IsOpen(left, right, top, top + 1);
            top += north ? 1 : 0;

            // With both opposite sides blocked the width is final. At breadth 8, a width of 5
            // fails here, and its floors stay open for the pass of 3.
            if ((!west && !east && right - left < breadth) || (!south && !north && top - bottom < breadth))
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsOpen(int fromX, int toX, int fromZ, int toZ)
    {
        for (int z = fromZ; z < toZ; z++)
        {
            for (int x = fromX; x < toX; x++)
            {
                if (OpenFloorAt(x, z) == FloorField.None)
                    return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Patch Claim(Tile tile)
    {
        for (int z = bottom; z < top; z++)
        {
            // Grow has found an open floor in each of these columns on the same plane, so the
            // index is not None.
            for (int x = left; x < right; x++)
                floors[OpenFloorAt(x, z)].IsOpen = false;
        }
        // Heights are measured at column centres, and the patch's corner lies half a column before
        // the first.
        float height = heightAtOrigin + rise.X * (left - 0.5f) + rise.Y * (bottom - 0.5f);
        return new Patch(tile.ToPlan(left, bottom), tile.ToPlan(right, top), height, rise / tile.Stride);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int OpenFloorAt(int x, int z)
    {
        // Compared with the seed's plane, not with the neighbour, so small differences cannot add
        // up: a level seed at 1.00 takes 1.02 but not 1.03, however far away.
        float height = heightAtOrigin + rise.X * x + rise.Y * z;
        int column = z * side + x;
        for (int index = floors.StartOf(column); index < floors.StartOf(column + 1); index++)
        {
            if (floors[index].IsOpen && MathF.Abs(floors[index].Height - height) <= tolerance)
                return index;
        }
        return FloorField.None;
    }
}

/*
 * Answers nearest-point queries on a baked mesh. The constructor enters each patch in every square
 * bucket that it covers; Nearest then searches the bucket at the point and widening rings around
 * it, until no unsearched bucket can beat the best candidate. That candidate passes by reference
 * through SearchRing and SearchBucket, which tightens it. Buckets are laid out in cells, whereas
 * distances are compared in metres.
 */
namespace Brimola.Engine;

/// <summary>A point on the mesh and the patch that holds it.</summary>
internal readonly record struct NavSpot(int Patch, Vector3 Point);

/// <summary>Finds the nearest point of a mesh by looking through square buckets of patches, in rings around the place asked for.</summary>
internal sealed class PatchIndex
{
    public const int AnyIsland = -1;

    const int BucketCells = 32;
    const float BucketSize = BucketCells * NavGrid.CellSize;

    // Lets a radius of zero find a point that is on the mesh but for rounding.
    const float Rounding = 0.002f;

    readonly PatchGraph graph;
    readonly Groups<int> buckets;
    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;

    public PatchIndex(PatchGraph graph)
    {
        this.graph = graph;
        var patches = graph.Patches;
        // Without patches both corners are zero, which leaves a single empty bucket.
        origin = patches.Select(patch => patch.Min).DefaultIfEmpty().Aggregate(Vector2.Min);
        var size = patches.Select(patch => patch.Max).DefaultIfEmpty().Aggregate(Vector2.Max) - origin;
        columns = (int)size.X / BucketCells + 1;
        rows = (int)size.Y / BucketCells + 1;

        var entries = new List<(int, int)>();
        for (int i = 0; i < patches.Length; i++)
        {
            var (left, bottom) = BucketOf(patches[i].Min);
            // Max lies on the far edge of the last cell, so one cell is taken off: with the origin
            // at 0, a patch from 0 to 32 stays in bucket 0 alone.
            var (right, top) = BucketOf(patches[i].Max - Vector2.One);
            for (int row = bottom; row <= top; row++)
            {
                for (int column = left; column <= right; column++)
                    entries.Add((row * columns + column, i));
            }
        }
        buckets = new Groups<int>(columns * rows, entries);
    }

    /// <param name="freeHeight">A difference in height up to this does not count as distance.</param>
    public bool Nearest(Vector3 point, float radius, int island, out NavSpot spot, float freeHeight = 0)
    {
        spot = default;
        if (!float.IsFinite(point.LengthSquared()))
            return false;

        var best = new Candidate(point, NavGrid.ToPlan(point), island, new Vector3(0, freeHeight, 0));
        // The limit doubles as the distance to beat, so an infinite radius accepts the first patch
        // on a fitting island and tightens from there.
        best.DistanceSquared = (radius + Rounding) * (radius + Rounding);
        var (column, row) = BucketOf(best.Plan);
        var inBucket = (best.Plan - origin) / BucketCells - new Vector2(column, row);
        float toEdge = MathF.Max(0, MathF.Min(MathF.Min(inBucket.X, 1 - inBucket.X), MathF.Min(inBucket.Y, 1 - inBucket.Y)));
        float offGrid = Vector2.Distance(inBucket, Vector2.Clamp(inBucket, Vector2.Zero, Vector2.One)) * BucketSize;

        for (int ring = 0; ring < Math.Max(columns, rows); ring++)
        {
            SearchRing(column, row, ring, ref best);
            // A point 0.25 of a bucket from the nearest side has 1.25 * 3.2 = 4 m searched around
            // it after ring 1. For a point off the grid this counts from the nearest place on the
            // grid, and the squares add up to a lower bound for what is left.
            float searched = (ring + toEdge) * BucketSize;
            if (offGrid * offGrid + searched * searched >= best.DistanceSquared)
                break;
        }
        spot = best.Spot;
        return best.Found;
    }

    void SearchRing(int column, int row, int ring, ref Candidate best)
    {
        for (int z = Math.Max(0, row - ring); z <= Math.Min(rows - 1, row + ring); z++)
        {
            // The outer rows of a ring are walked in full, those between only at their two ends.
            // Ring 0 takes the first case, which keeps the stride from being 0.
            int stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
            for (int x = column - ring; x <= column + ring; x += stride)
            {
                if (x >= 0 && x < columns)
                    SearchBucket(z * columns + x, ref best);
            }
        }
    }

    void SearchBucket(int bucket, ref Candidate best)
    {
        foreach (int index in buckets[bucket])
        {
            ref readonly var patch = ref graph.Patches[index];
            var point = patch.PointAt(patch.Clamp(best.Plan));
            // With 0.6 m free, a floor 0.8 m straight below counts as 0.2 m away and one 0.5 m
            // below as 0. Among equals the first found stays.
            float distanceSquared = Vector3.MaxNative(Vector3.Abs(point - best.Target) - best.Free, Vector3.Zero).LengthSquared();
            if (distanceSquared < best.DistanceSquared && (best.Island == AnyIsland || graph.Islands[index] == best.Island))
            {
                best.DistanceSquared = distanceSquared;
                best.Spot = new NavSpot(index, point);
                best.Found = true;
            }
        }
    }

    (int Column, int Row) BucketOf(Vector2 plan)
    {
        var bucket = (plan - origin) / BucketCells;
        return (Math.Clamp((int)bucket.X, 0, columns - 1), Math.Clamp((int)bucket.Y, 0, rows - 1));
    }

    record struct Candidate(Vector3 Target, Vector2 Plan, int Island, Vector3 Free)
    {
        public float DistanceSquared;
        public NavSpot Spot;
        public bool Found;
    }
}

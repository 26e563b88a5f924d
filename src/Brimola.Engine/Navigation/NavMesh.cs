namespace Brimola.Engine;

/// <summary>
/// The baked floors of one scene. The rules ask <see cref="Navigation"/>, which looks through all loaded meshes.
/// Queries share working memory, so they belong to one thread.
/// </summary>
public sealed class NavMesh
{
    /// <summary>How far off the mesh a path may start: on a seat, in a bed, in a jump.</summary>
    public const float StartReach = 3;

    /// <summary>A path is complete if it ends this near its goal.</summary>
    public const float GoalReach = 0.5f;

    /// <summary>The highest that one stride steps up.</summary>
    internal const float TallestStep = 0.6f;

    readonly PatchGraph graph;
    readonly PatchIndex index;
    readonly RouteSearch search;
    readonly Corridor corridor;
    readonly PathProfile profile;

    internal NavMesh(PatchGraph graph, float waterLevel)
    {
        (this.graph, WaterLevel) = (graph, waterLevel);
        index = new PatchIndex(graph);
        search = new RouteSearch(graph);
        corridor = new Corridor(graph);
        profile = new PathProfile(graph);
    }

    /// <inheritdoc cref="NavSettings.WaterLevel"/>
    internal float WaterLevel { get; }

    /// <summary>The number of rectangles that the floors were cut into.</summary>
    public int PatchCount => graph.Patches.Length;

    /// <summary>The number of parts that cannot be walked between. With several seeds, more than one betrays a blocked way.</summary>
    public int IslandCount => graph.IslandCount;

    /// <inheritdoc cref="Navigation.Nearest"/>
    public bool Nearest(Vector3 point, float radius, out Vector3 nearest)
    {
        bool found = index.Nearest(point, radius, PatchIndex.AnyIsland, out var spot);
        nearest = found ? spot.Point : point;
        return found;
    }

    /// <inheritdoc cref="Navigation.FindPath"/>
    public bool FindPath(Vector3 start, Vector3 goal, NavPath path)
    {
        path.Clear();
        if (!index.Nearest(start, StartReach, PatchIndex.AnyIsland, out var from)
            || !index.Nearest(goal, float.PositiveInfinity, graph.Islands[from.Patch], out var to))
        {
            return false;
        }

        search.Find(from, to, corridor);
        corridor.PullTaut(from, to);
        profile.Trace(start, from, to, corridor, path);
        path.Status = Vector3.Distance(to.Point, goal) <= GoalReach ? NavPathStatus.Complete : NavPathStatus.Partial;
        return true;
    }

    /// <summary>Where one short stride to <paramref name="point"/> really ends: up or down a step, or along a wall.</summary>
    internal Vector3 Settle(Vector3 point) =>
        index.Nearest(point, StartReach, PatchIndex.AnyIsland, out var spot, freeHeight: TallestStep) ? spot.Point : point;
}

namespace Brimola.Engine;

/// <summary>Where one can walk, in all loaded scenes. A path stays on the mesh of the scene that it starts in.</summary>
public static class Navigation
{
    static readonly List<(Scene Scene, NavMesh Mesh)> Meshes = [];

    /// <summary>
    /// Bakes the static, solid colliders of the scene that is being built into its mesh, which lasts until the scene is unloaded or
    /// baked again. Call it when all scenery stands; see <see cref="Collider.NavSurface"/> for exceptions.
    /// </summary>
    public static NavMesh Bake(NavSettings settings)
    {
        var scene = Scenes.Current;
        var mesh = NavBaker.Bake(new NavGeometry(scene, settings), settings);
        Remove(scene);
        Meshes.Add((scene, mesh));
        scene.Unloaded += () => Remove(scene);
        return mesh;
    }

    /// <summary>
    /// Finds the point of the mesh that is nearest to <paramref name="point"/> in all three dimensions. A radius of 0 finds a point that
    /// is on the mesh already. If there is none within the radius, <paramref name="nearest"/> is the point itself.
    /// </summary>
    public static bool Nearest(Vector3 point, float radius, out Vector3 nearest) => MeshNear(point, radius, out nearest) is not null;

    /// <summary>
    /// Refills <paramref name="path"/> with the way from <paramref name="start"/> to the goal, or to the nearest place to it that can be
    /// reached. Fails, leaving no corners, only if the start is farther than <see cref="NavMesh.StartReach"/> from any floor.
    /// </summary>
    public static bool FindPath(Vector3 start, Vector3 goal, NavPath path)
    {
        path.Clear();
        return MeshNear(start, NavMesh.StartReach, out _)?.FindPath(start, goal, path) ?? false;
    }

    /// <summary>
    /// As <see cref="FindPath"/>, but a start farther than <see cref="NavMesh.StartReach"/> from any floor is led straight onto a
    /// floor first, however far that is, so that whatever was set down off the mesh can walk back onto it: onto the nearest floor
    /// that a straight walk over the ground reaches, else onto the nearest floor. Fails, leaving no corners, only where there is
    /// no floor at all.
    /// </summary>
    public static bool FindPathBack(Vector3 start, Vector3 goal, NavPath path)
    {
        if (FindPath(start, goal, path))
            return true;
        if (MeshNear(start, float.PositiveInfinity, out Vector3 nearest) is not { } mesh
            || !mesh.FindPath(WalkBack.Onto(mesh, start, nearest), goal, path))
        {
            return false;
        }
        path.Insert(0, start);
        return true;
    }

    internal static NavMesh? MeshNear(Vector3 point, float radius, out Vector3 nearest)
    {
        NavMesh? found = null;
        nearest = point;
        foreach (var (_, mesh) in Meshes)
        {
            if (mesh.Nearest(point, radius, out var candidate))
                (found, nearest, radius) = (mesh, candidate, point.DistanceTo(candidate));
        }
        return found;
    }

    static void Remove(Scene scene) => Meshes.RemoveAll(entry => entry.Scene == scene);
}

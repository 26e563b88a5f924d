namespace Brimola.Engine;

/// <summary>
/// Finds where somebody off the floors walks back onto them: the nearest point of the mesh that a straight walk reaches over
/// dry ground, climbing and dropping no more than a step at a stride and passing through nothing solid. The walks go out in a
/// ring of headings, stride by stride, so the search ends as soon as the nearest such point is met.
/// </summary>
internal static class WalkBack
{
    const int Headings = 16;
    const float Stride = 0.5f;
    const float StepDown = 1;

    /// <summary>A wall is looked for at this height, above any step.</summary>
    const float Knee = NavMesh.TallestStep + 0.15f;

    /// <summary>No walk goes farther than the nearest floor by more than this, nor farther than <see cref="Farthest"/>.</summary>
    const float Detour = 8;
    const float Farthest = 30;

    /// <summary>The floor point to walk to, or <paramref name="nearest"/> if no straight walk reaches one.</summary>
    public static Vector3 Onto(NavMesh mesh, Vector3 start, Vector3 nearest)
    {
        if (!Physics.HitsScenery(start + Vector3.Up * Knee, Vector3.Down, out RayHit ground, Knee + NavMesh.StartReach)
            || ground.Point.Y <= mesh.WaterLevel)
        {
            return nearest;
        }

        // Most often the nearest floor can be walked to; only if not do the walks fan out.
        float toNearest = start.DistanceTo(nearest);
        Span<Vector3> along = stackalloc Vector3[Headings];
        along[0] = (nearest - start).Flat.Normalized;
        if (FirstFloor(mesh, start, ground.Point, along[..1], toNearest, toNearest + Stride) is { } ahead)
            return ahead;
        for (int i = 0; i < Headings; i++)
            along[i] = Quaternion.Yaw(360f * i / Headings) * Vector3.Forward;
        return FirstFloor(mesh, start, ground.Point, along, toNearest, MathF.Min(toNearest + Detour, Farthest)) ?? nearest;
    }

    /// <summary>Walks from the ground under the start along each heading in step, until one of them meets a floor.</summary>
    /// <param name="along">The headings. A walk that stops has none from then on.</param>
    /// <param name="toNearest">The distance to the nearest floor, before which none is looked for.</param>
    static Vector3? FirstFloor(NavMesh mesh, Vector3 start, Vector3 ground, Span<Vector3> along, float toNearest, float reach)
    {
        Span<Vector3> feet = stackalloc Vector3[along.Length];
        feet.Fill(ground);
        for (int stride = 1; stride <= (int)MathF.Ceiling(reach / Stride); stride++)
        {
            (Vector3 Point, float Distance)? best = null;
            bool isAnyWalking = false;
            for (int i = 0; i < feet.Length; i++)
            {
                if (along[i] == Vector3.Zero || !TryStride(mesh, ref feet[i], along[i]))
                {
                    along[i] = Vector3.Zero;
                    continue;
                }
                isAnyWalking = true;
                if (start.DistanceTo(feet[i]) + Stride >= toNearest && mesh.Nearest(feet[i], Stride, out Vector3 floor)
                    && start.DistanceTo(floor) < (best?.Distance ?? float.PositiveInfinity))
                {
                    best = (floor, start.DistanceTo(floor));
                }
            }
            if (best is { } found)
                return found.Point;
            if (!isAnyWalking)
                break;
        }
        return null;
    }

    /// <summary>Takes one stride along the ground, if dry ground goes on and nothing stands in the way.</summary>
    static bool TryStride(NavMesh mesh, ref Vector3 feet, Vector3 along)
    {
        Vector3 next = feet + along * Stride;
        if (!Physics.HitsScenery(next + Vector3.Up * NavMesh.TallestStep, Vector3.Down, out RayHit ground, NavMesh.TallestStep + StepDown)
            || ground.Point.Y <= mesh.WaterLevel
            || Physics.Linecast(feet + Vector3.Up * Knee, ground.Point + Vector3.Up * Knee, out _, Physics.DefaultLayer, hitTriggers: false))
        {
            return false;
        }
        feet = ground.Point;
        return true;
    }
}

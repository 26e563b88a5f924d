using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>The space that a projection shows, as six planes facing inward.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="toClip">From the world to clip space, in which x and y run from -w to w, and z from 0 to w.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var axes = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = axis == 2 ? axes.Z : axes.W + axes[axis];
            planes[2 * axis + 1] = axes.W - axes[axis];
        }
    }

    /// <summary>False only when the box is certainly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Sum(plane * center + Vector4.Abs(plane) * reach) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}

using System.Runtime.InteropServices;

namespace Brimola.Engine;

public enum NavPathStatus
{
    /// <summary>There is no floor near the start; the path has no corners.</summary>
    None,

    /// <summary>The goal is cut off or off the mesh; the path ends as near to it as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>
/// The corners of a route, to be walked in straight lines: there is one at every turn and at every change of slope. The first is the
/// start as it was given. Keep one path per walker and refill it, and queries allocate nothing.
/// </summary>
public sealed class NavPath
{
    readonly List<Vector3> corners = new(64);

    public NavPathStatus Status { get; internal set; }

    /// <summary>None, or at least two. Valid until the path is refilled.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    public int Count => corners.Count;

    public Vector3 this[int index] => corners[index];

    /// <summary>The distance along the corners, in metres.</summary>
    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < corners.Count; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    public void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.None;
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void Insert(int index, Vector3 corner) => corners.Insert(index, corner);
}

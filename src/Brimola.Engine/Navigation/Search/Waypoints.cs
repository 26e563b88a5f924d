namespace Brimola.Engine;

/// <summary>A waypoint as seen from inside a patch, with the portal that it lies on and the patch behind that.</summary>
internal readonly record struct Gate(Vector3 Position, int Waypoint, int Portal, int Beyond);

/// <summary>
/// The points that routes are searched over. They are spread along the portals, closely enough that a route over them is hardly longer
/// than the taut path. Any two on the rim of one patch are joined by a straight walk.
/// </summary>
internal sealed class Waypoints
{
    // In metres. A narrow portal gets one waypoint in the middle; a wider one gets one near each end, where paths bend, and more between.
    const float NarrowPortal = 1.6f;
    const float EndInset = 0.3f;
    const float MaxSpacing = 4.2f;

    public Waypoints(PatchGraph graph)
    {
        var gates = new List<(int, Gate)>();
        for (int index = 0; index < graph.Portals.Length; index++)
        {
            var portal = graph.Portals[index];
            if (portal.Twin < index)
                continue;

            int before = graph.PatchBefore(index);
            float width = Vector2.Distance(portal.Left, portal.Right) * NavGrid.CellSize;
            int gaps = width <= NarrowPortal ? 0 : (int)MathF.Ceiling((width - 2 * EndInset) / MaxSpacing);
            for (int i = 0; i <= gaps; i++, Count++)
            {
                float along = gaps == 0 ? 0.5f : float.Lerp(EndInset, width - EndInset, (float)i / gaps) / width;
                var position = graph.Patches[before].PointAt(Vector2.Lerp(portal.Left, portal.Right, along));
                gates.Add((before, new Gate(position, Count, index, portal.To)));
                gates.Add((portal.To, new Gate(position, Count, portal.Twin, before)));
            }
        }
        Gates = new Groups<Gate>(graph.Patches.Length, gates);
    }

    public int Count { get; }

    /// <summary>For each patch, the waypoints on its rim.</summary>
    public Groups<Gate> Gates { get; }
}

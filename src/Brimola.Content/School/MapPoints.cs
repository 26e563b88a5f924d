namespace Brimola.Content.School;

/// <summary>Collects the markers that the rules know by number.</summary>
public sealed class MapPoints
{
    readonly Node[] nodes = new Node[Enum.GetValues<MapPoint>().Length];

    /// <summary>The markers in the order of their numbers.</summary>
    public Node[] Nodes => nodes;

    /// <param name="name">Tells an actor what to do on arrival: "bed", "sofa" or "shop".</param>
    /// <param name="spot">In the world.</param>
    public Node Add(MapPoint point, string name, Spot spot) => nodes[(int)point] = Site.Marker($"/Points/{point}/{name}", spot);
}

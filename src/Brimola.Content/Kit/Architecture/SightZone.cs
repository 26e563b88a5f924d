namespace Brimola.Content.Kit;

/// <summary>Draws what is under its node only while the camera is inside one of some boxes: walls hide a room from most places.</summary>
public sealed class SightZone(params Bounds[] seenFrom) : Behaviour
{
    public static readonly Bounds Everywhere = new(new Vector3(-10_000), new Vector3(10_000));

    /// <summary>All of the world beyond the given faces of a box.</summary>
    public static Bounds[] Beyond(Bounds box, Sides faces = Sides.NoBottom)
    {
        var (min, max) = Everywhere;
        (Sides Face, Bounds Zone)[] zones =
        [
            (Sides.Right, new(min with { X = box.Max.X }, max)),
            (Sides.Left, new(min, max with { X = box.Min.X })),
            (Sides.Top, new(min with { Y = box.Max.Y }, max)),
            (Sides.Front, new(min with { Z = box.Max.Z }, max)),
            (Sides.Back, new(min, max with { Z = box.Min.Z })),
        ];
        return [.. zones.Where(zone => faces.HasFlag(zone.Face)).Select(zone => zone.Zone)];
    }

    /// <summary>Gives the zones to all that is under a node and has none of its own.</summary>
    public static void Apply(Node node, Bounds[] zones)
    {
        foreach (Renderer renderer in node.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SeenFrom ??= zones;
    }

    protected override void OnStart() => Apply(Node, seenFrom);
}

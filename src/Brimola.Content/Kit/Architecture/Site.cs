namespace Brimola.Content.Kit;

/// <summary>Puts nodes of the scene being built at absolute paths.</summary>
public static class Site
{
    /// <summary>The node at an absolute path; whatever is missing on the way is made at the origin.</summary>
    public static Node Group(string path) => Node.FindEvenInactive(path) ?? Add(path);

    /// <summary>A new node at an absolute path, even if one of that name is there already.</summary>
    public static Node Add(string path)
    {
        int lastSlash = path.LastIndexOf('/');
        return new Node(path[(lastSlash + 1)..], lastSlash > 0 ? Group(path[..lastSlash]) : null);
    }

    /// <summary>A new node at an absolute path and a world pose.</summary>
    public static Node Marker(string path, Spot spot)
    {
        Node node = Add(path);
        node.SetPose(spot.Position, spot.Rotation);
        return node;
    }
}

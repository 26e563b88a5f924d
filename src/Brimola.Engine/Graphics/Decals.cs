using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>One painted picture, in the mesh's space at rest: it is projected along <paramref name="Inward"/>.</summary>
/// <param name="Across">With a point (x, y, z, 1), its dot product is the picture's horizontal coordinate.</param>
/// <param name="Down">The same for the vertical coordinate.</param>
public readonly record struct Decal(Vector4 Across, Vector4 Down, Vector4 Inward);

/// <summary>Pictures painted on a body. They stick to the skin as it moves, and outlast a change of mesh.</summary>
public sealed class Decals
{
    /// <summary>One more replaces the oldest.</summary>
    public const int Most = 8;

    readonly List<Decal> painted = [];

    Decals(Texture texture) => Texture = texture;

    public Texture Texture { get; }

    public ReadOnlySpan<Decal> Painted => CollectionsMarshal.AsSpan(painted);

    /// <summary>
    /// Throws a picture from a world point at <paramref name="body"/>, level and square to its nearest side. The caller names
    /// the body, since a figure may carry other skinned meshes, such as rigged hair, before it.
    /// A body carries one texture: painting another starts afresh.
    /// </summary>
    public static void Paint(MeshRenderer body, Texture texture, Vector3 from, float size = 0.3f, float roll = 0)
    {
        if (body.Decals?.Texture != texture)
            body.Decals = new Decals(texture);

        Vector3 point = body.Node.ToLocalPoint(from);
        var aim = Quaternion.Euler(0, 90 * MathF.Round((-point).Heading / 90), roll);
        Vector4 Axis(Vector3 direction) => new(aim * direction / size, 0.5f - Vector3.Dot(aim * direction, point) / size);

        List<Decal> painted = body.Decals.painted;
        if (painted.Count == Most)
            painted.RemoveAt(0);
        painted.Add(new Decal(Axis(Vector3.Right), Axis(Vector3.Down), new Vector4(aim * Vector3.Forward, 0)));
    }

    /// <summary>Washes every body under <paramref name="root"/>.</summary>
    public static void Clear(Node root) => root.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(body => body.Decals = null);
}

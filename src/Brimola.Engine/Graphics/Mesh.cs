namespace Brimola.Engine;

/// <summary>Triangles. A triangle (a, b, c) faces along cross(b - a, c - a): clockwise when seen from its front.</summary>
public sealed class Mesh
{
    Bounds? bounds;

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }
    public Vector2[]? Uvs { get; init; }

    /// <summary>Multiplies the material's colour; the kit bakes occlusion into it.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>How far each vertex is lit by lamps rather than by the sky, 0 to 1: rooms and windows stay bright at night.</summary>
    public float[]? Glow { get; init; }

    /// <summary>The run of <see cref="Indices"/> that each material slot draws; without it, one slot draws all.</summary>
    public IndexRun[]? Slots { get; init; }

    public BoneWeights[]? Weights { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    /// <summary>A plainer mesh with the same slots and bones, drawn in this one's place beyond <see cref="FarDistance"/>.</summary>
    public Mesh? Far { get; init; }

    public float FarDistance { get; init; } = 4.5f;

    /// <summary>The ways in which a skinned renderer can deform it.</summary>
    public BlendShape[] BlendShapes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>Rises with every <see cref="MarkChanged"/>, so that a renderer knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>A mesh that shares all but the given arrays with this one. It has no far version.</summary>
    public Mesh With(Vector3[]? positions = null, Vector2[]? uvs = null, BlendShape[]? blendShapes = null) => new()
    {
        Name = Name,
        Positions = positions ?? Positions,
        Normals = Normals,
        Indices = Indices,
        Uvs = uvs ?? Uvs,
        Colors = Colors,
        Glow = Glow,
        Slots = Slots,
        Weights = Weights,
        BindPoses = BindPoses,
        BlendShapes = blendShapes ?? BlendShapes,
    };

    /// <summary>Call after writing into the arrays.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }
}

public readonly record struct IndexRun(int Start, int Count);

/// <summary>The two bones that move a vertex; <paramref name="Blend"/> is the share of the second.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float Blend = 0)
{
    /// <summary>The bone that moves the vertex more: the first while it holds at least half.</summary>
    public int Heavier => Blend > 0.5f ? Second : First;
}

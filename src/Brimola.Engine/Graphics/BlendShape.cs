namespace Brimola.Engine;

/// <summary>One deformation of a mesh: the vertices that it moves, and how far at its full weight.</summary>
public sealed record BlendShape((int Vertex, Vector3 Offset)[] Moves)
{
    public const float FullWeight = 100;
}

/// <summary>One renderer's deformed copy of a shared mesh. Normals stay as they are at rest.</summary>
sealed class Morph(Mesh rest)
{
    readonly float[] weights = new float[rest.BlendShapes.Length];

    public Mesh Result { get; } = rest.With(positions: [.. rest.Positions]);

    public float this[int shape]
    {
        get => weights[shape];
        set
        {
            if (weights[shape] == value)
                return;
            weights[shape] = value;
            Deform();
        }
    }

    void Deform()
    {
        rest.Positions.CopyTo(Result.Positions, 0);
        for (int shape = 0; shape < weights.Length; shape++)
        {
            foreach (var (vertex, offset) in rest.BlendShapes[shape].Moves)
                Result.Positions[vertex] += offset * (weights[shape] / BlendShape.FullWeight);
        }
        Result.MarkChanged();
    }
}

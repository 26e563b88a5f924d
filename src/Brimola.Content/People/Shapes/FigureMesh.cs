namespace Brimola.Content.People;

/// <summary>Collects the smooth, skinned, painted surfaces of a body or a head of hair, in the space of the figure at rest.</summary>
internal sealed class FigureMesh(Detail detail, int slotCount)
{
    private const float WeldsPerMetre = 5000;

    /// <summary>The tint of the deepest folds: warm, so that shaded skin does not turn grey.</summary>
    private static readonly Color Fold = new(0.6f, 0.46f, 0.52f);

    private readonly List<FigureVertex> vertices = [];
    private readonly List<int>[] slots = [.. Enumerable.Range(0, slotCount).Select(_ => new List<int>())];

    public bool IsNear => detail == Detail.Near;

    /// <summary>The material slot that new surfaces go to.</summary>
    public int Slot { get; set; }

    public T Pick<T>(T near, T far) => IsNear ? near : far;

    /// <summary>
    /// Adds a grid of vertices. Vertices that coincide share a normal, so seams and poles are smooth. The surface faces away from
    /// <paramref name="inside"/>, by default its own middle, whichever way the grid runs: mirrored parts need no care.
    /// </summary>
    public void Surface(int columns, int rows, Func<int, int, FigureVertex> at, Vector3? inside = null, bool inward = false)
    {
        int first = vertices.Count;
        var sum = Vector3.Zero;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                vertices.Add(at(column, row));
                sum += vertices[^1].Position;
            }
        }

        var triangles = Triangulate(first, columns, rows);
        if (FacesAwayFrom(inside ?? sum / (columns * rows), triangles) == inward)
            triangles.Reverse();
        Smooth(first, triangles);
        slots[Slot].AddRange(triangles);
    }

    /// <summary>A rounded lump of one colour with the three given half axes.</summary>
    public void Lump(Vector3 centre, Vector3 length, Vector3 width, Vector3 depth, Vector2 uv, Skin skin, int sides = 5, int bands = 3)
    {
        Surface(sides + 1, bands + 1, (column, row) =>
        {
            var (girth, along) = MathF.SinCos(MathF.PI * row / bands);
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            return new FigureVertex(centre + length * along + (width * sin + depth * cos) * girth, uv, skin);
        });
    }

    /// <summary>A mesh bound to the skeleton.</summary>
    public Mesh ToBody(Mesh? far) => ToMesh(Matrix4x4.Identity, far, Skeleton.BindPoses, vertex => vertex.Skin.Weights);

    /// <summary>
    /// A mesh moved from the figure's space into that of the node that is to show it; rigid, or bound to bones of its own.
    /// </summary>
    public Mesh ToMesh(
        Matrix4x4 transform, Mesh? far, Matrix4x4[]? bindPoses = null, Func<FigureVertex, BoneWeights>? weights = null) => new()
        {
            Positions = [.. vertices.Select(vertex => Vector3.Transform(vertex.Position, transform))],
            Normals = [.. vertices.Select(vertex => Vector3.TransformNormal(vertex.Normal, transform))],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => Color.Lerp(Fold, Color.White, 2 * vertex.Shade - 1))],
            Indices = [.. slots.SelectMany(slot => slot)],
            Slots = [.. slots.Select((slot, index) => new IndexRun(slots.Take(index).Sum(earlier => earlier.Count), slot.Count))],
            Weights = weights is null ? null : [.. vertices.Select(weights)],
            BindPoses = bindPoses,
            Far = far,
        };

    private List<int> Triangulate(int first, int columns, int rows)
    {
        var triangles = new List<int>();
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int a = first + row * columns + column;
                int b = a + columns;

                // The diagonals of the two halves mirror each other, so a symmetric shape is shaded symmetrically.
                bool falling = column < (columns - 1) / 2;
                AddUnlessFlat(triangles, a, a + 1, falling ? b + 1 : b);
                AddUnlessFlat(triangles, falling ? a : a + 1, b + 1, b);
            }
        }

        return triangles;
    }

    private void AddUnlessFlat(List<int> triangles, int a, int b, int c)
    {
        if (AreaVector(a, b, c).LengthSquared() > 1e-14f)
            triangles.AddRange(a, b, c);
    }

    private Vector3 AreaVector(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    private bool FacesAwayFrom(Vector3 point, List<int> triangles)
    {
        float volume = 0;
        for (int i = 0; i < triangles.Count; i += 3)
            volume += Vector3.Dot(AreaVector(triangles[i], triangles[i + 1], triangles[i + 2]), vertices[triangles[i]].Position - point);
        return volume > 0;
    }

    private void Smooth(int first, List<int> triangles)
    {
        var normals = new Dictionary<long, Vector3>();
        for (int i = 0; i < triangles.Count; i += 3)
        {
            var normal = Vector3.Normalize(AreaVector(triangles[i], triangles[i + 1], triangles[i + 2]));
            for (int corner = 0; corner < 3; corner++)
            {
                int index = triangles[i + corner];
                float angle = AngleAt(index, triangles[i + (corner + 1) % 3], triangles[i + (corner + 2) % 3]);
                long weld = WeldOf(index);
                normals[weld] = normals.GetValueOrDefault(weld) + normal * angle;
            }
        }

        for (int index = first; index < vertices.Count; index++)
        {
            var normal = vertices[index].Normal != default ? vertices[index].Normal : normals.GetValueOrDefault(WeldOf(index));
            vertices[index] =
                vertices[index] with { Normal = normal.LengthSquared() > 1e-10f ? Vector3.Normalize(normal) : Vector3.UnitY };
        }
    }

    private float AngleAt(int corner, int a, int b)
    {
        var toA = Vector3.Normalize(vertices[a].Position - vertices[corner].Position);
        var toB = Vector3.Normalize(vertices[b].Position - vertices[corner].Position);
        return MathF.Acos(Math.Clamp(Vector3.Dot(toA, toB), -1, 1));
    }

    private long WeldOf(int index)
    {
        var cell = Vector3.Round(vertices[index].Position * WeldsPerMetre);
        return ((long)cell.X << 40) + ((long)cell.Y << 20) + (long)cell.Z;
    }
}

namespace Brimola.Content.Kit;

/// <summary>
/// Collects coloured shapes into one mesh. Shapes are given in the current frame of reference (see <see cref="At(Matrix4x4)"/>)
/// and take the current <see cref="Material"/>, <see cref="Glow"/>, <see cref="Shade"/> and <see cref="Skin"/>.
/// </summary>
public partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<float> glows = [];
    readonly List<BoneWeights> weights = [];
    readonly OrderedDictionary<Material, List<int>> slots = [];
    Matrix4x4 normalFrame = Matrix4x4.Identity;
    bool isMirrored;

    /// <summary>Each material used becomes a slot of the mesh, in the order of first use.</summary>
    public Material Material { get; set; } = Materials.Toon;

    /// <inheritdoc cref="Mesh.Glow"/>
    public float Glow { get; set; }

    /// <summary>Tints each vertex by its position and normal in the mesh's space: gradients and baked occlusion.</summary>
    public Func<Vector3, Vector3, Color>? Shade { get; set; }

    /// <summary>Binds each vertex to bones by its position in the mesh's space.</summary>
    public Func<Vector3, BoneWeights>? Skin { get; set; }

    /// <summary>From the current frame of reference into the mesh's space.</summary>
    public Matrix4x4 Frame
    {
        get;
        private set
        {
            field = value;
            isMirrored = value.GetDeterminant() < 0;
            normalFrame = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public int TriangleCount => slots.Values.Sum(indices => indices.Count) / 3;

    /// <summary>Moves the frame of reference until the scope ends: <c>using (mesh.At(corner, yaw: 90)) …</c></summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Quaternion.Euler(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Spot spot) => At(spot.Position, spot.Yaw);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Transforms the frame of reference. The scope's end restores it, and the material, glow, shade and skin too.</summary>
    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        Frame = transform * Frame;
        return scope;
    }

    /// <summary>Changes the material or the glow until the scope ends.</summary>
    public Scope With(Material? material = null, float? glow = null)
    {
        var scope = new Scope(this);
        (Material, Glow) = (material ?? Material, glow ?? Glow);
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored from +x to -x.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes();
    }

    /// <summary>Adds the shapes several times, turned evenly around the y axis.</summary>
    public void Radially(int copies, Action<int> shapes)
    {
        for (int i = 0; i < copies; i++)
        {
            using (At(Vector3.Zero, yaw: 360f * i / copies))
                shapes(i);
        }
    }

    /// <summary>Adds one vertex and returns its index, for shapes that the kit lacks.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        position = Vector3.Transform(position, Frame);
        normal = Vector3.TransformNormal(normal, normalFrame).Normalized;
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Shade is null ? color : color * Shade(position, normal));
        glows.Add(Glow);
        weights.Add(Skin?.Invoke(position) ?? default);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front. A triangle without area is left out.</summary>
    public void Face(int a, int b, int c)
    {
        if (Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).LengthSquared() < 1e-15f)
            return;
        if (!slots.TryGetValue(Material, out List<int>? indices))
            slots.Add(Material, indices = []);
        indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Joins four vertices, clockwise as seen from the front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Face(a, b, c);
        Face(a, c, d);
    }

    /// <summary>Copies a finished model in, keeping its materials and colours.</summary>
    public void Include(Model model)
    {
        Mesh mesh = model.Mesh;
        using Scope scope = With();
        float glow = Glow;
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Glow = MathF.Max(glow, mesh.Glow?[i] ?? 0);
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors?[i] ?? Color.White, mesh.Uvs?[i] ?? default);
        }
        foreach (var (run, material) in (mesh.Slots ?? [new IndexRun(0, mesh.Indices.Length)]).Zip(model.Materials))
        {
            Material = material;
            for (int i = run.Start; i < run.Start + run.Count; i += 3)
                Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }

    /// <param name="bindPoses">Makes it a skinned mesh; see <see cref="Mesh.BindPoses"/>.</param>
    /// <param name="far">Drawn in its place beyond <paramref name="farDistance"/>; see <see cref="Mesh.Far"/>.</param>
    public Model Build(string name = "", Matrix4x4[]? bindPoses = null, Model? far = null, float farDistance = 0)
    {
        List<int> indices = [];
        List<IndexRun> runs = [];
        foreach (List<int> slot in slots.Values)
        {
            runs.Add(new IndexRun(indices.Count, slot.Count));
            indices.AddRange(slot);
        }
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Glow = [.. glows],
            Indices = [.. indices],
            Slots = [.. runs],
            Weights = bindPoses is null ? null : [.. weights],
            BindPoses = bindPoses,
            Far = far?.Mesh,
            FarDistance = farDistance,
        };
        return new Model(mesh, [.. slots.Keys]);
    }

    /// <summary>Restores the builder's settings when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly Matrix4x4 frame = builder.Frame;
        readonly Material material = builder.Material;
        readonly float glow = builder.Glow;
        readonly Func<Vector3, Vector3, Color>? shade = builder.Shade;
        readonly Func<Vector3, BoneWeights>? skin = builder.Skin;

        public void Dispose() =>
            (builder.Frame, builder.Material, builder.Glow, builder.Shade, builder.Skin) = (frame, material, glow, shade, skin);
    }
}

namespace Brimola.Engine;

/// <summary>Draws a mesh that follows a skeleton. The mesh may be swapped for another that is bound to the same bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    /// <summary>How far limbs may reach from the middle of the body, as a share of its longest side at rest.</summary>
    const float Reach = 0.65f;

    const float FigureHeight = 0.9f;
    const float FigureBlob = 0.42f;

    Mesh? anchoredMesh;
    int anchorBone;
    float? blobShadow;
    Morph? morph;

    public SkinnedMeshRenderer() => IsScenery = false;

    public Node[] Bones { get; set; } = [];

    /// <summary>Outlasts a change of mesh: a far figure keeps its cheaper skinning whatever it wears.</summary>
    public SkinQuality Skinning { get; set; } = SkinQuality.TwoBones;

    public override float BlobShadow
    {
        get => blobShadow ?? (Mesh?.Bounds.Size.Y > FigureHeight ? FigureBlob : 0);
        set => blobShadow = value;
    }

    /// <summary>Follows the bone in the middle of the body, since a ragdoll's bones leave the node behind.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh || !IsBound(mesh))
                return base.Bounds;
            Matrix4x4 pose = MiddlePoseOf(mesh);
            Vector3 size = mesh.Bounds.Size;
            float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * pose.Y.AsVector3().Length();
            return Bounds.Around(Vector3.Transform(mesh.Bounds.Center, pose), new Vector3(2 * Reach * longest));
        }
    }

    /// <summary>
    /// Measured from the trunk, as the middle bone holds it: the bounds leave room for limbs at full stretch, and from them a
    /// figure in a crowd would keep its finest mesh a metre too far out.
    /// </summary>
    public override float DistanceFrom(Vector3 point)
    {
        if (Mesh is not { } mesh || !IsBound(mesh))
            return base.DistanceFrom(point);
        Bounds rest = mesh.Bounds;
        float girth = MathF.Min(rest.Size.X, rest.Size.Z);
        Bounds trunk = Bounds.Around(rest.Center, new Vector3(girth, rest.Size.Y, girth)).Transformed(MiddlePoseOf(mesh));
        return point.DistanceTo(trunk.ClosestPoint(point));
    }

    Matrix4x4 MiddlePoseOf(Mesh mesh)
    {
        if (!ReferenceEquals(anchoredMesh, mesh))
            (anchoredMesh, anchorBone) = (mesh, MiddleBone(mesh));
        return PoseOf(mesh, anchorBone);
    }

    /// <summary>Whether there is a bone for each that the mesh is weighted to. If not, the mesh is drawn at rest.</summary>
    public bool IsBound(Mesh mesh) => mesh is { Weights: not null, BindPoses.Length: > 0 } && mesh.BindPoses.Length <= Bones.Length;

    /// <summary>From the mesh's space to the world, for the vertices that follow one bone.</summary>
    public Matrix4x4 PoseOf(Mesh mesh, int bone) => mesh.BindPoses![bone] * Bones[bone].WorldMatrix;

    /// <summary>How far one of the mesh's blend shapes is applied, 0 to 100.</summary>
    public float ShapeWeight(int shape) => morph is not null && morph.Result == Mesh ? morph[shape] : 0;

    /// <summary>Deforms this renderer's own copy of the mesh. Another mesh starts with all weights at 0.</summary>
    public void SetShapeWeight(int shape, float weight)
    {
        if (morph is null || morph.Result != Mesh)
            morph = new Morph(Mesh ?? throw new InvalidOperationException($"{this} has no mesh to deform."));
        morph[shape] = weight;
        Mesh = morph.Result;
    }

    /// <summary>Takes over another renderer's mesh, bound to the bones of the same names under <paramref name="skeleton"/>.</summary>
    public void Rebind(SkinnedMeshRenderer source, Node skeleton)
    {
        Node Namesake(Node bone) => skeleton.Descendants(includeInactive: true).FirstOrDefault(own => own.Name == bone.Name)
            ?? throw new MissingContentException($"bone {bone.Name} under {skeleton.Path}");

        (Bones, Mesh) = (Array.ConvertAll(source.Bones, Namesake), source.Mesh);
    }

    static int MiddleBone(Mesh mesh)
    {
        int middle = 0;
        float nearest = float.MaxValue;
        for (int vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            float distance = Vector3.DistanceSquared(mesh.Positions[vertex], mesh.Bounds.Center);
            if (distance < nearest)
                (nearest, middle) = (distance, mesh.Weights![vertex].First);
        }
        return middle;
    }
}

using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>
/// The triangles of a mesh, for uneven scenery. It is a hollow skin, and rays pass through it from behind.
/// On a loose body, and against another mesh, it acts as the box around the mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    static readonly List<int> Found = [];
    static readonly List<Convex> Pieces = [];

    Matrix4x4 toLocal;
    bool isMirrored;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override ReadOnlySpan<Convex> PiecesNear(Bounds box, Vector3 motion = default)
    {
        Pieces.Clear();
        foreach (int index in TrianglesNear(box, motion))
        {
            (Vector3 a, Vector3 b, Vector3 c) = LocalTriangle(index);
            Pieces.Add(new Convex(Node.ToWorldPoint(a), Node.ToWorldPoint(b), Node.ToWorldPoint(c)));
        }
        return CollectionsMarshal.AsSpan(Pieces);
    }

    internal int TriangleCount => Mesh is null ? 0 : TriangleTree.Of(Mesh).Count;

    /// <summary>The numbers of the triangles that a box may meet on a motion, valid until the next call.</summary>
    internal ReadOnlySpan<int> TrianglesNear(Bounds box, Vector3 motion = default)
    {
        Found.Clear();
        if (Mesh is not null && Bounds.Overlaps(box.Including(new Bounds(box.Min + motion, box.Max + motion))))
            TriangleTree.Of(Mesh).Find(box.Transformed(toLocal), Vector3.TransformNormal(motion, toLocal), Found);
        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>A triangle in the mesh's space, wound so that it faces out once the node's scale is applied.</summary>
    internal TriangleTree.Triangle LocalTriangle(int index)
    {
        TriangleTree.Triangle triangle = TriangleTree.Of(Mesh!)[index];
        return isMirrored ? triangle with { B = triangle.C, C = triangle.B } : triangle;
    }

    private protected override Convex ComputeShape(in Matrix4x4 toWorld, Vector3 scale)
    {
        Matrix4x4.Invert(toWorld, out toLocal);
        isMirrored = toWorld.GetDeterminant() < 0;
        Bounds local = Mesh is { Bounds.IsEmpty: false } ? Mesh.Bounds : default;
        return new Convex(Vector3.Transform(local.Center, toWorld), Node.Rotation, local.Size * scale / 2);
    }
}

using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>A mesh's triangles in a tree of boxes, in the mesh's own space. All colliders of one mesh share it.</summary>
sealed class TriangleTree
{
    const float LeastDoubleArea = 1e-5f;
    const float Padding = 1e-3f;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> Known = [];

    readonly Triangle[] triangles;

    // In pre-order, so that a search needs no stack: it goes on with the next branch, or skips to the end of this one.
    readonly List<Branch> branches = [];
    readonly int meshVersion;

    TriangleTree(Mesh mesh)
    {
        meshVersion = mesh.Version;
        triangles =
        [
            .. mesh.Indices.Chunk(3)
                .Select(corner => new Triangle(mesh.Positions[corner[0]], mesh.Positions[corner[1]], mesh.Positions[corner[2]]))
                .Where(triangle => !triangle.IsSliver),
        ];
        if (triangles.Length > 0)
            Split(0, triangles.Length);
    }

    public int Count => triangles.Length;

    public ref readonly Triangle this[int index] => ref triangles[index];

    public static TriangleTree Of(Mesh mesh)
    {
        if (!Known.TryGetValue(mesh, out TriangleTree? tree) || tree.meshVersion != mesh.Version)
            Known.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        return tree;
    }

    /// <summary>Adds the triangles that a box may meet on a motion.</summary>
    public void Find(Bounds box, Vector3 motion, List<int> found)
    {
        Vector3 half = box.Size / 2;
        for (int i = 0; i < branches.Count;)
        {
            Branch branch = branches[i];
            bool isMet = Slabs.Cross(new Bounds(branch.Bounds.Min - half, branch.Bounds.Max + half), box.Center, motion);
            if (isMet && branch.End == i + 1)
                found.Add(branch.First);
            i = isMet ? i + 1 : branch.End;
        }
    }

    void Split(int first, int count)
    {
        Span<Triangle> run = triangles.AsSpan(first, count);
        Bounds bounds = Bounds.Empty;
        foreach (Triangle triangle in run)
            bounds = bounds.Including(triangle.A).Including(triangle.B).Including(triangle.C);

        int index = branches.Count;
        branches.Add(default);
        if (count > 1)
        {
            Vector3 size = bounds.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            run.Sort((a, b) => (a.A + a.B + a.C)[axis].CompareTo((b.A + b.B + b.C)[axis]));
            Split(first, count / 2);
            Split(first + count / 2, count - count / 2);
        }
        branches[index] = new Branch(bounds.Grown(Padding), first, branches.Count);
    }

    public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>Too small or thin to have a direction.</summary>
        public bool IsSliver => Vector3.Cross(B - A, C - A).Length() < LeastDoubleArea;
    }

    readonly record struct Branch(Bounds Bounds, int First, int End);
}

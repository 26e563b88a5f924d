using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    /// <summary>The location of the first field of <see cref="Instance"/>, after those of a vertex.</summary>
    const uint FirstInstanceLocation = 5;

    static readonly VertexField[] VertexLayout =
        [VertexField.Floats(3), VertexField.Floats(3), VertexField.FourBytes, VertexField.Floats(3), VertexField.FourBytes];

    static readonly VertexField[] InstanceLayout =
        [VertexField.Floats(4), VertexField.Floats(4), VertexField.Floats(4), VertexField.Floats(4)];

    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint vertexBuffer = gl.GenBuffer();
    readonly uint indexBuffer = gl.GenBuffer();

    /// <summary>The same vertices with the instance records beside them; made when first drawn so.</summary>
    uint instancedArray;
    int version = -1;

    public void Draw(Mesh mesh, IndexRun run)
    {
        Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt, (void*)(run.Start * sizeof(int)));
    }

    /// <summary>Draws this many copies, whose records are in that buffer, one <see cref="Instance"/> each.</summary>
    /// <param name="instanceBuffer">The same buffer every time.</param>
    public void DrawInstanced(Mesh mesh, IndexRun run, uint instanceBuffer, int copies)
    {
        Bind(mesh);
        if (instancedArray == 0)
            MakeInstancedArray(instanceBuffer);
        gl.BindVertexArray(instancedArray);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt, (void*)(run.Start * sizeof(int)), (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        if (instancedArray != 0)
            gl.DeleteVertexArray(instancedArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    static Vertex VertexOf(Mesh mesh, int i) => new(
        mesh.Positions[i],
        mesh.Normals[i],
        (mesh.Colors?[i] ?? Color.White).Packed,
        new Vector3(mesh.Uvs?[i] ?? default, mesh.Glow?[i] ?? 0),
        mesh.Weights?[i] is { } bones ? BonesOf(bones) : 0);

    /// <summary>Both bones and the share of the second, for smooth joints, and the heavier bone, for cheap ones.</summary>
    static uint BonesOf(BoneWeights bones) =>
        (uint)(bones.First | bones.Second << 8 | (int)(bones.Blend * 255 + 0.5f) << 16 | bones.Heavier << 24);

    void Bind(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version)
            Upload(mesh);
    }

    void Upload(Mesh mesh)
    {
        version = mesh.Version;
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = VertexOf(mesh, i);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.SetLayout(VertexLayout);
    }

    /// <summary>It names the buffers rather than holding their contents, so a new upload of the mesh holds for it too.</summary>
    void MakeInstancedArray(uint instanceBuffer)
    {
        instancedArray = gl.GenVertexArray();
        gl.BindVertexArray(instancedArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.SetLayout(VertexLayout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.SetLayout(FirstInstanceLocation, divisor: 1, InstanceLayout);
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector3 UvAndGlow, uint Bones);
}

using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint vertexBuffer = gl.GenBuffer();
    readonly uint indexBuffer = gl.GenBuffer();
    int version = -1;

    public void Draw(Mesh mesh, IndexRun run)
    {
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version)
            Upload(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt, (void*)(run.Start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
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
        gl.SetLayout(VertexField.Floats(3), VertexField.Floats(3), VertexField.FourBytes, VertexField.Floats(3), VertexField.FourBytes);
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector3 UvAndGlow, uint Bones);
}

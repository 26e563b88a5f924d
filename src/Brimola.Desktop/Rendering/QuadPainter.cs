/*
 * Draws textured quads gathered in a batch, and a single triangle for passes over the whole
 * viewport. Callers choose the program and blending first, fill Batch and call Flush, which
 * uploads the vertices, extends the shared index buffer if needed and draws run by run. Cover
 * needs no batch.
 */
using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>Draws flat things: batches of blended quads, and the one triangle that covers a viewport.</summary>
sealed unsafe class QuadPainter
{
    static readonly int[] CornersOfTwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly TextureCache textures;
    readonly DrawStats stats;
    /// <summary>
    /// Stays without attributes; a core profile still wants a vertex array bound for a draw that
    /// reads no vertices.
    /// </summary>
    readonly uint withoutVertices;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    /// <summary>
    /// How many quads the index buffer covers so far.
    /// </summary>
    int indexedQuads;

    public QuadPainter(GL gl, TextureCache textures, DrawStats stats)
    {
        (this.gl, this.textures, this.stats) = (gl, textures, stats);
        (withoutVertices, vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenVertexArray(), gl.GenBuffer());
        // Bound first, because a vertex array records the index buffer and layout set while it is
        // bound. The index buffer's name is kept nowhere else.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.SetLayout(VertexField.Floats(3), VertexField.Floats(2), VertexField.FourBytes);
    }

    /// <summary>Gather quads here, then <see cref="Flush"/>.</summary>
    public QuadBatch Batch { get; } = new();

    /// <summary>Draws the batch with the program in use, and empties it.</summary>
    public void Flush()
    {
        if (Batch.Runs.IsEmpty)
            return;
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, Batch.Vertices, BufferUsageARB.StreamDraw);
        IndexAtLeast(Batch.Vertices.Length / 4);
        foreach (QuadRun run in Batch.Runs)
        {
            textures.Bind(run.Texture);
            // The offset is in bytes: a run that starts at quad 10 begins at 10 * 6 * 4 = 240.
            gl.DrawElements(PrimitiveType.Triangles, (uint)run.Count * 6, DrawElementsType.UnsignedInt,
                (void*)(run.First * 6 * sizeof(int)));
            stats.Count(2 * run.Count);
        }
        Batch.Clear();
    }

    /// <summary>Runs the program in use over the whole viewport.</summary>
    public void Cover()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(withoutVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Count(1);
    }

    /// <summary>
    /// Needs vertexArray bound, or the indices would go to another buffer. Doubling keeps rebuilds
    /// rare. The second quad gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    void IndexAtLeast(int quads)
    {
        if (quads <= indexedQuads)
            return;
        indexedQuads = 2 * quads;
        int[] indices = [.. Enumerable.Range(0, 6 * indexedQuads).Select(i => i / 6 * 4 + CornersOfTwoTriangles[i % 6])];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}

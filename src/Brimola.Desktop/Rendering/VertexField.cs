using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>One attribute of a vertex.</summary>
readonly record struct VertexField(int Count, VertexAttribPointerType Type, int Bytes)
{
    /// <summary>Read as four numbers from 0 to 1.</summary>
    public static VertexField FourBytes => new(4, VertexAttribPointerType.UnsignedByte, 4);

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}

using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>A linked GLSL 3.30 program. The sources come without their version line.</summary>
public sealed class ShaderProgram : IDisposable
{
    readonly GL gl;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>Where a uniform is, or -1 (which OpenGL ignores) when the program does not use it. Look it up once.</summary>
    public int Location(string uniform) => gl.GetUniformLocation(Handle, uniform);

    public void Dispose() => gl.DeleteProgram(Handle);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}

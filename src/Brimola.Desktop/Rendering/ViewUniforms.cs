/*
 * Carries one view's values to the shader in declaration order, so a field moved or added here
 * must move in the shader's block too.
 */
using System.Runtime.InteropServices;

namespace Brimola.Desktop.Rendering;

/// <summary>The uniform block of Shaders/view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 SceneryShadowMatrix;
    public Matrix4x4 FigureShadowMatrix;
    /// <summary>
    /// Each Vector3 takes a float after it to fill 16 bytes: Eye at 192, Seconds at 204, ToSun at
    /// 208.
    /// </summary>
    public Vector3 Eye;
    public float Seconds;
    public Vector3 ToSun;
    public float ShadowOffset;
    public Vector3 Sunlight;
    public float FogStart;
    public Vector3 LightFromAbove;
    public float FogPerMetre;
    public Vector3 LightFromBelow;
    public float PixelAngle;
    public Vector3 IndoorLight;
    public float SunHalo;
    public Vector4 Zenith;
    public Vector4 Horizon;
}

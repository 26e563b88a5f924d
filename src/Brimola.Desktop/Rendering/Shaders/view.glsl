// What every shader knows of the camera and the light. ViewUniforms.cs has the same fields in the same order.
layout(std140) uniform View
{
    mat4 ViewProjection;
    mat4 SceneryShadowMatrix;
    mat4 FigureShadowMatrix;
    vec3 Eye;
    float Seconds;
    vec3 ToSun;
    float ShadowOffset;
    vec3 Sunlight;
    float FogStart;
    vec3 LightFromAbove;
    float FogPerMetre;
    vec3 LightFromBelow;
    float PixelAngle;
    vec3 IndoorLight;
    float SunHalo;
    vec3 Zenith;
    vec3 Horizon;
};

// Linear in view depth, so that it interpolates exactly over the largest triangles. Clamp it per pixel.
float fogAt(vec4 clipPosition)
{
    return (clipPosition.w - FogStart) * FogPerMetre;
}

// Nearly all lighting happens here, once a vertex: on a software renderer every instruction per pixel counts.
#include "view.glsl"
#include "pose.glsl"
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 uvAndGlow;

uniform vec4 Tint;
uniform vec2 TextureOffset;
// Under a roof, even light, is a figure, receives shadows.
#ifdef INSTANCED
layout(location = 8) in vec4 Finish;
#else
uniform vec4 Finish;
#endif

const vec3 Unshaded = vec3(2.0, 2.0, 0.0);

out vec4 shadeAndFog;
out vec4 sunAndFacing;
out vec3 inSceneryShadow;
#ifdef FIGURE_SHADOWS
out vec3 inFigureShadow;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef BLENDED
out float opacity;
#endif
#if defined(SNOW) || defined(WATER)
out vec4 worldAndExposure;
#endif
#ifdef DECALS
out vec3 restPosition;
out vec3 restNormal;
out vec3 decalLight;
#endif

void main()
{
    vec3 world, n;
    pose(world, n);
    gl_Position = ViewProjection * vec4(world, 1.0);

    vec4 albedo = color * Tint;
    float lamps = max(uvAndGlow.z, Finish.x);
    vec3 lighting = mix(n, ToSun, Finish.y);
    float facing = dot(lighting, ToSun);

    // Walls that the sun misses still differ from each other, so that corners read.
    vec3 outdoors = mix(LightFromBelow, LightFromAbove, lighting.y * 0.5 + 0.5) * (1.0 + 0.06 * cross(lighting, ToSun).y + 0.04 * facing);
    vec3 indoors = IndoorLight * (0.985 + dot(lighting, vec3(0.045, 0.04, -0.028)));
    vec3 shade = mix(outdoors, indoors, lamps);

    // Figures stand out from the scenery: a little lamplight keeps their faces warm, and their rims catch the sky.
    float rim = 1.0 - abs(dot(n, normalize(Eye - world)));
    shade = mix(shade, IndoorLight, 0.3 * Finish.z) * (1.0 + Finish.z * (0.07 * rim * rim - 0.04 * lamps));

    // Sunbeams reach into a room only near the camera, where the shadow map knows the roof.
    float beams = 0.33 * clamp(3.0 - distance(world, Eye) / 12.0, 0.0, 1.0);
    vec3 sun = Sunlight * mix(0.66 + 0.4 * facing, beams, min(lamps * 1.5, 1.0)) * (1.0 - 0.3 * Finish.z);

#ifdef UNLIT
    shade = vec3(1.0);
#endif
    shadeAndFog = vec4(albedo.rgb * shade, fogAt(gl_Position));
    sunAndFacing = vec4(albedo.rgb * sun, facing);
    // What receives no shadows looks into the maps far beyond their rims, where shadows have thinned out to nothing.
    bool receives = Finish.w > 0.5;
    inSceneryShadow = receives ? (SceneryShadowMatrix * vec4(world + n * ShadowOffset, 1.0)).xyz : Unshaded;
#ifdef FIGURE_SHADOWS
    // A figure looks a little toward the sun, past its own hair and arms.
    inFigureShadow = receives ? (FigureShadowMatrix * vec4(world + n * 0.05 + ToSun * Finish.z * 0.4, 1.0)).xyz : Unshaded;
#endif
#ifdef TEXTURED
    uv = uvAndGlow.xy + TextureOffset;
#endif
#ifdef BLENDED
    opacity = albedo.a;
#endif
#if defined(SNOW) || defined(WATER)
    worldAndExposure = vec4(world, n.y - 2.0 * lamps);
#endif
#ifdef DECALS
    restPosition = position;
    restNormal = normal;
    decalLight = shade;
#endif
}

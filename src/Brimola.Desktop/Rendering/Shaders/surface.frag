#include "view.glsl"
uniform sampler2D Picture;
uniform sampler2DShadow SceneryShadow;
uniform sampler2DShadow FigureShadow;
uniform float Snow;

in vec4 shadeAndFog;
in vec4 sunAndFacing;
in vec3 inSceneryShadow;
#ifdef FIGURE_SHADOWS
in vec3 inFigureShadow;
#endif
#ifdef TEXTURED
in vec2 uv;
#endif
#ifdef BLENDED
in float opacity;
#endif
#if defined(SNOW) || defined(WATER)
in vec4 worldAndExposure;
#endif
out vec4 result;

#ifdef DECALS
uniform sampler2D Decal;
uniform vec4 Decals[3 * MAX_DECALS];
uniform int DecalCount;
in vec3 restPosition;
in vec3 restNormal;
in vec3 decalLight;

vec3 withDecals(vec3 color)
{
    for (int i = 0; i < DecalCount; i++)
    {
        vec2 at = vec2(dot(Decals[3 * i], vec4(restPosition, 1.0)), dot(Decals[3 * i + 1], vec4(restPosition, 1.0)));
        float reached = clamp(-4.0 * dot(restNormal, Decals[3 * i + 2].xyz), 0.0, 1.0) * float(at == clamp(at, 0.0, 1.0));
        vec4 paint = textureLod(Decal, at, 0.0) * reached;
        color = color * (1.0 - paint.a) + paint.rgb * decalLight;
    }
    return color;
}
#endif

// The mean of four looks into the map around a point, which hides the texels' stairs.
float softLook(sampler2DShadow map, vec3 at)
{
    float size = float(textureSize(map, 0).x);
    vec3 spread = vec3(0.46, -0.16, 0.0) / size;
    vec3 across = vec3(-spread.y, spread.x, 0.0);
#ifdef SHARED_LOOKS
    // Each pixel of a square of four takes one look and learns the others' from the derivatives.
    // Far away, where texels are no larger than that square, one look straight at the point is the sharper.
    vec2 side = fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0;
    float nearness = step((fwidth(at.x) + fwidth(at.y)) * size, 0.8);
    float own = texture(map, at + (spread * side.x + across * side.y) * nearness);
    float row = own - 0.5 * side.x * dFdx(own);
    float square = row - 0.5 * side.y * dFdy(row);
    return mix(own, square, nearness);
#else
    return 0.25 * (texture(map, at + spread + across) + texture(map, at + spread - across)
                 + texture(map, at - spread + across) + texture(map, at - spread - across));
#endif
}

// 1 in the sun, 0 in shadow. Shadows thin out toward the rim of their map.
float sunIn(sampler2DShadow map, vec3 at)
{
    vec2 fromMiddle = abs(at.xy - 0.5);
    return clamp(max(softLook(map, at), max(fromMiddle.x, fromMiddle.y) * 14.0 - 6.0), 0.0, 1.0);
}

// A cheap stand-in for a sine with a period of 1.
vec4 wave(vec4 x)
{
    x = abs(fract(x) * 2.0 - 1.0);
    return x * x * (6.0 - 4.0 * x) - 1.0;
}

// A blotchy pattern of about -1 to 1 with features about one unit across.
float blotches(vec2 p, float drift)
{
    vec2 bend = wave(p.yxyx * vec4(0.23, 0.19, 0.0, 0.0) + drift * 0.4).xy * 0.22;
    vec4 x = (p.x + bend.x) * vec4(0.53, -0.31, 0.17, 0.71) + (p.y + bend.y) * vec4(0.21, 0.47, -0.83, -0.37);
    return dot(wave(x + drift * vec4(1.0, 0.8, 1.3, -0.9)), vec4(0.3, 0.3, 0.2, 0.2));
}

void main()
{
    vec3 color = shadeAndFog.rgb;
    float alpha = 1.0;
#ifndef UNLIT
    float sun = clamp(sunAndFacing.w * 9.0 - 0.3, 0.0, 1.0) * sunIn(SceneryShadow, inSceneryShadow);
#ifdef FIGURE_SHADOWS
    sun *= sunIn(FigureShadow, inFigureShadow);
#endif
    color += sunAndFacing.rgb * sun;
#endif

#ifdef TEXTURED
    // The bias keeps floors, which are seen at a slant, from blurring.
    vec4 picture = texture(Picture, uv, -0.8);
#if defined(CUTOUT)
    if (picture.a < 0.4)
        discard;
    color *= picture.rgb / picture.a;
#elif defined(BLENDED)
    color *= picture.rgb;
    alpha = picture.a;
#else
    color *= picture.rgb + (1.0 - picture.a);
#endif
#endif

#ifdef DECALS
    color = withDecals(color);
#endif

#ifdef SNOW
    float depth = Snow * 3.4 - 0.85 + blotches(worldAndExposure.xz * 0.45, 0.0);
    float cover = clamp(depth * 2.5, 0.0, 0.94) * clamp(worldAndExposure.w * 4.0 - 1.4, 0.0, 1.0);
    color = mix(color, LightFromAbove * 1.12 + Sunlight * sun * 0.65, cover);
#endif

#ifdef WATER
    vec3 toEye = Eye - worldAndExposure.xyz;
    float nearness = inversesqrt(dot(toEye, toEye));
    float grazing = 1.0 - abs(toEye.y) * nearness;
    float ripples = blotches(worldAndExposure.xz * 0.9, Seconds * 0.16);
    float detail = min(nearness * 22.0, 1.0);
    float crests = clamp(1.0 - abs(ripples - 0.3) * 11.0, 0.0, 1.0) * detail * detail;
    color = mix(color * (1.0 + 0.07 * ripples * detail), mix(Horizon, Zenith, 0.3), 0.45 * grazing * grazing * grazing * grazing);
    color += (LightFromAbove + Sunlight * sun) * crests * 0.12;
#endif

    float fog = smoothstep(0.0, 1.0, shadeAndFog.w);
#if defined(ADDITIVE)
    result = vec4(color * opacity * (1.0 - fog), 0.0);
#elif defined(BLENDED)
    result = vec4(mix(color, Horizon * alpha, fog), alpha) * opacity;
#else
    result = vec4(mix(color, Horizon, fog), 1.0);
#endif
}

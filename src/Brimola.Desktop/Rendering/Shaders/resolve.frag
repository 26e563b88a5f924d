// Scales the scene to the window. With SMOOTH_EDGES, pixels on a contrast edge are blended along that edge.
uniform sampler2D Picture;
uniform vec2 Texel;
in vec2 uv;
out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(Picture, uv + offset * Texel, 0.0).rgb;
}

void main()
{
#ifdef SMOOTH_EDGES
    const vec3 Luma = vec3(0.3, 0.55, 0.15);
    float a = dot(at(vec2(-0.5, -0.5)), Luma);
    float b = dot(at(vec2(0.5, -0.5)), Luma);
    float c = dot(at(vec2(-0.5, 0.5)), Luma);
    float d = dot(at(vec2(0.5, 0.5)), Luma);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.03), -2.5, 2.5) * 0.3;
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
#else
    result = vec4(at(vec2(0.0)), 1.0);
#endif
}

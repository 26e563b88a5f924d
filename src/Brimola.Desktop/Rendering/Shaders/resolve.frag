// Scales the scene to the window. With SMOOTH_EDGES, pixels on a contrast edge are blended along that edge.
uniform sampler2D Picture;
uniform vec2 Texel;
in vec2 uv;
out vec4 result;

vec3 at(vec2 offset)
{
    return texture(Picture, uv + offset * Texel).rgb;
}

void main()
{
#ifdef SMOOTH_EDGES
    // Pixels are shaded in squares of four. Each looks outward once, and the derivatives share what all four saw.
    vec2 outward = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(at(outward), vec3(0.35, 0.45, 0.2));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    along *= 0.62 / (length(along) + 0.02);
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
#else
    result = vec4(at(vec2(0.0)), 1.0);
#endif
}

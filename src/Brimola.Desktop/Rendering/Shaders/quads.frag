uniform sampler2D Picture;
in vec2 uv;
in vec4 tint;
out vec4 result;

#ifdef OVER_SCENE
// Drawn into the window after the scene was scaled up, so the depth test is made by hand.
uniform sampler2D SceneDepth;
uniform vec2 WindowPixel;
#endif

void main()
{
#ifdef OVER_SCENE
    result = texture(Picture, uv, -0.5) * tint;
    float depth = gl_FragCoord.z + 1.5 * fwidth(gl_FragCoord.z) + 1e-4 * gl_FragCoord.w + 1.2e-7;
    result *= step(textureLod(SceneDepth, gl_FragCoord.xy * WindowPixel, 0.0).r, depth);
#else
    result = texture(Picture, uv) * tint;
#endif
}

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
    float depth = gl_FragCoord.z - 1.5 * fwidth(gl_FragCoord.z) - 3e-7;
    result *= step(depth, textureLod(SceneDepth, gl_FragCoord.xy * WindowPixel, 0.0).r);
#else
    result = texture(Picture, uv) * tint;
#endif
}

#include "view.glsl"
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;
out vec2 uv;
out vec4 tint;

void main()
{
    uv = texturePoint;
#ifdef IN_SKY
    // The position is a direction: infinitely far, on the far plane.
    gl_Position = ViewProjection * vec4(position, 0.0);
    gl_Position.z = 0.0;
    tint = color;
#else
    gl_Position = ViewProjection * vec4(position, 1.0);
    tint = color * (1.0 - smoothstep(0.0, 1.0, fogAt(gl_Position)));
#endif
}

// The back faces, pushed out along their normals, show as a line in a dark shade of the surface's colour.
#include "view.glsl"
#include "pose.glsl"
layout(location = 2) in vec4 color;
uniform vec4 Tint;
flat out vec3 ink;

void main()
{
    vec3 world, n;
    pose(world, n);
    vec3 away = world - Eye;
    float width = min(length(away) * PixelAngle * 1.5, 0.012);
    gl_Position = ViewProjection * vec4(world + n * width + normalize(away) * width * 2.0, 1.0);
    ink = color.rgb * Tint.rgb * vec3(0.24, 0.2, 0.24) + vec3(0.07, 0.05, 0.08);
}

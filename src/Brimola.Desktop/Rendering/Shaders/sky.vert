// One triangle that covers the viewport on the far plane, with the direction of the view through each corner.
#include "view.glsl"
out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 0.0, 1.0);
    mat4 axes = transpose(ViewProjection);
    ray = axes[3].xyz + axes[0].xyz * corner.x / dot(axes[0].xyz, axes[0].xyz) + axes[1].xyz * corner.y / dot(axes[1].xyz, axes[1].xyz);
}

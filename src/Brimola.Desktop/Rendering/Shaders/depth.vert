#include "pose.glsl"
uniform mat4 ToMap;

void main()
{
    vec3 world, worldNormal;
    pose(world, worldNormal);
    gl_Position = ToMap * vec4(world, 1.0);
}

// x and y are pixels from the bottom left; z is the brightness.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 WindowPixel;

out vec2 place;
flat out vec4 tint;

void main()
{
    place = uv;
    tint = vec4(color.rgb * position.z, color.a);
    gl_Position = vec4(position.xy * WindowPixel * 2.0 - 1.0, 0.0, 1.0);
}

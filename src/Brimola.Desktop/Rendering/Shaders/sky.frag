#include "view.glsl"
in vec3 ray;
out vec4 result;

void main()
{
    vec3 direction = normalize(ray);
    float low = 1.0 - max(direction.y, 0.0);
    float haze = low * low * low;
    float halo = max(dot(direction, ToSun), 0.0);
    halo *= halo * halo;
    halo *= halo * halo;
    result = vec4(mix(Zenith, Horizon, haze) + Sunlight * (halo * SunHalo * (1.0 - haze * haze)), 1.0);
}

// The glow of a shaft of light from a window: golden by day and pale blue under the moon.
#include "daylight"

varying vec4 color;
varying vec2 uv;

#ifdef VERTEX
void main()
{
    vec3 outside = textureLod(_LightsSky, vec2(1.0, 0.5), 0.0).rgb * 2.0;
    color = tinted() * vec4(pow(outside, vec3(2.2)), 1.0);
    uv = inUv;
    gl_Position = project(place());
}
#else
#include "spot"

// It is drawn into the light maps too, so that it lights what it falls on, from no side in particular.
layout(location = 1) out vec4 direction;

void main()
{
    result = vec4(color.rgb, color.a * spot(uv));
    direction = vec4(0.0);
}
#endif

// The wall behind the play. It reads the light map per pixel, because this is where pools of light and shadows fall.
#include "toy"
#include "palette"

uniform sampler2D _LightMap;

varying vec4 ambient;
varying vec3 reflected;
varying vec2 lightAt;

#ifdef VERTEX
void main()
{
    vec3 p = place();
    vec3 normal = facing();
    vec4 paint = tinted();
    ambient = vec4(mix(toyShade(graded(paint.rgb), normal) * vec3(0.62, 0.62, 0.72), paint.rgb, inGlow), paint.a);
    reflected = (toyShade(paint.rgb, normal) * 1.7 + 0.12) * (1.0 - inGlow);
    gl_Position = project(p);
    lightAt = gl_Position.xy * 0.5 + 0.5;
}
#else
void main()
{
#ifdef DISABLE_LIGHTMAP
    vec3 lamps = vec3(0.14, 0.11, 0.08);
#else
    vec3 lamps = textureLod(_LightMap, lightAt, 0.0).rgb;
#endif
    result = vec4(ambient.rgb + reflected * lamps * (1.0 - 0.4 * lamps), ambient.a);
}
#endif

// The wall behind the play. It reads the light map per pixel, because this is where pools of light and shadows fall.
#include "daylight"

varying vec4 ambient;
varying vec4 reflected;   // of the lamps' light; in alpha, how much a cube's shade darkens
varying vec2 lightAt;

#ifdef STONES
uniform sampler2D _MainTex;
uniform float _Span;

varying vec2 stonesAt;
#endif

#ifdef VERTEX
void main()
{
    vec3 p = place();
    vec3 normal = facing();
    vec4 paint = tinted();
    vec4 day = daylight(p);
    vec3 dim = toyShade(graded(paint.rgb), normal) * day.rgb * vec3(0.68, 0.68, 0.74);
    ambient = vec4(mix(dim, paint.rgb, inGlow), paint.a);

    // Warm light on cool stone would come out grey, so the lamps see the stone with most of its hue taken out.
    vec3 stone = toyShade(paint.rgb, normal);
    stone = mix(stone, vec3(dot(stone, vec3(0.4, 0.4, 0.2))), 0.7) * vec3(1.15, 0.84, 0.46);
    reflected = vec4((stone * 1.5 + 0.05) * day.a, 0.45) * (1.0 - inGlow);
    gl_Position = project(p);
    lightAt = gl_Position.xy * 0.5 + 0.5;
#ifdef STONES
    stonesAt = p.xy / _Span + fract(_View.zw / _Span);
#endif
}
#else
void main()
{
#ifdef DISABLE_LIGHTMAP
    vec4 lamps = vec4(0.12, 0.09, 0.06, 0.0);
#else
    vec4 lamps = textureLod(_LightMap, lightAt, 0.0);
#endif
    // Warm light also drives out the blue of the gloom.
    vec3 lit = ambient.rgb * (1.0 - reflected.a * vec3(0.0, 0.3, 1.0) * lamps.r);
    lit += reflected.rgb * lamps.rgb * (1.0 - 0.25 * lamps.rgb);
#ifdef STONES
    lit *= textureLod(_MainTex, stonesAt, 0.0).r * 2.0;
#endif
    result = vec4(lit * (1.0 - lamps.a * reflected.a), ambient.a);
}
#endif

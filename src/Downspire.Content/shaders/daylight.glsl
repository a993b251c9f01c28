// How the time of day colours the tower.
#include "toy"

uniform sampler2D _Palette;
uniform sampler2D _LightsSky;   // half the daylight from the tower's heart to its outside; in alpha, the lamps' strength
uniform sampler2D _LightMap;    // the lamps' light; in alpha, the shade of the cubes

#ifdef VERTEX
vec3 graded(vec3 authored)
{
    const float steps = 8.0;
    vec3 cell = clamp(authored, 0.0, 1.0) * (steps - 1.0);
    float slice = min(floor(cell.b), steps - 2.0);
    vec2 at = (cell.rg + vec2(slice * steps, 0.0) + 0.5) / vec2(steps * steps, steps);
    return mix(textureLod(_Palette, at, 0.0).rgb, textureLod(_Palette, at + vec2(1.0 / steps, 0.0), 0.0).rgb, cell.b - slice);
}

// The tower stands on x = 0 and has its top near y = 0.
vec4 daylight(vec3 p)
{
    vec2 world = p.xy + _View.zw;
    float outside = max(smoothstep(1.5, 5.0, abs(world.x)), smoothstep(-9.0, -3.0, world.y));
    return textureLod(_LightsSky, vec2(outside, 0.5), 0.0) * vec4(2.0, 2.0, 2.0, 1.0);
}
#endif

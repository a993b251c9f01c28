// Everything that stands in the tower. Models are small against a light's reach, so the light maps are read per vertex.
#include "daylight"

uniform sampler2D _LightDirMap;   // the way to the lamps in red and green, weighted by blue

varying vec4 color;

#ifdef VERTEX
vec3 lampLight(vec3 p, vec3 normal)
{
#ifdef DISABLE_LIGHTMAP
    return vec3(0.16, 0.12, 0.07);
#else
    vec2 at = (p.xy + normal.xy * 0.2) / _View.xy * 0.5 + 0.5;
    vec3 way = textureLod(_LightDirMap, at, 0.0).rgb;
    vec2 toLight = (way.rg * 2.0 - way.b) / (way.b + 0.02);
    return textureLod(_LightMap, at, 0.0).rgb * max(1.1 + 1.3 * dot(normal.xy, toLight), 0.3);
#endif
}

void main()
{
    vec3 p = place();
    vec3 normal = facing();
    vec4 paint = tinted();
    vec4 day = daylight(p);
    vec3 lamps = lampLight(p, normal) * day.a;
    vec3 lit = toyShade(graded(paint.rgb), normal) * day.rgb;

    // Lamps fill up what the daylight leaves, so they rule the night and never burn out the day.
    lit += (paint.rgb + 0.06) * lamps / (1.0 + lamps) * max(1.5 - day.rgb, 0.2) * (1.2 - 0.5 * lit);
    color = vec4(mix(mix(lit, paint.rgb, inGlow), vec3(1.0), wash()), paint.a);
    gl_Position = project(p);
}
#else
void main() { result = color; }
#endif

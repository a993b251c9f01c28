// Everything that stands in the tower. Models are small against a light's reach, so the light maps are read per vertex.
#include "toy"
#include "palette"

uniform sampler2D _LightMap;      // half the light's colour
uniform sampler2D _LightDirMap;   // how much of it comes from the right, above, the left and below

varying vec4 color;

#ifdef VERTEX
vec3 lampLight(vec3 p, vec3 normal)
{
#ifdef DISABLE_LIGHTMAP
    return vec3(0.1, 0.08, 0.04);
#else
    vec2 at = (p.xy + normal.xy * 0.2) / _View.xy * 0.5 + 0.5;
    vec4 from = textureLod(_LightDirMap, at, 0.0);
    vec2 toLight = (from.xy - from.zw) / (dot(from, vec4(1.0)) + 0.02);
    return textureLod(_LightMap, at, 0.0).rgb * max(0.5 + 0.9 * dot(normal.xy, toLight), 0.1) * 1.5;
#endif
}

void main()
{
    vec3 p = place();
    vec3 normal = facing();
    vec4 paint = tinted();
    vec3 lamps = lampLight(p, normal);
    vec3 lit = toyShade(graded(paint.rgb), normal);

    // Lamps fill up what the daylight leaves, so they rule the night and never burn out the day.
    lit += (paint.rgb + 0.08) * lamps / (1.0 + lamps) * max(1.35 - lit, 0.0);
    color = vec4(mix(mix(lit, paint.rgb, inGlow), vec3(1.0), wash()), paint.a);
    gl_Position = project(p);
}
#else
void main() { result = color; }
#endif

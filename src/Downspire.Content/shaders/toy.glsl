// The toy look: a soft ramp from a key light at the upper left, a gloss on the bevels that face it, and a cool rim on
// those that turn away. It is all worked out per vertex, since bevels have vertices wherever the light changes.
#include "mesh"

uniform sampler2D _LightRamp;

#ifdef VERTEX
const vec3 keyLight = normalize(vec3(-0.36, 0.84, -0.41));
const vec3 glossDirection = normalize(keyLight + vec3(0.0, 0.15, -1.0));
const vec3 rimDirection = normalize(vec3(0.9, -0.15, 0.4));

vec3 toyShade(vec3 paint, vec3 normal)
{
    vec4 ramp = textureLod(_LightRamp, vec2(dot(normal, keyLight) * 0.5 + 0.5, 0.5), 0.0);
    float gloss = pow(max(dot(normal, glossDirection), 0.0), 28.0);
    float rim = pow(max(dot(normal, rimDirection), 0.0), 3.0);
    vec3 shaded = paint * ramp.rgb * 2.0;
    shaded += gloss * (0.07 + 0.16 * paint) * vec3(1.0, 0.95, 0.82);
    shaded += rim * (0.06 + 0.2 * paint) * vec3(0.55, 0.7, 1.0);
    return shaded;
}

float wash() { return textureLod(_LightRamp, vec2(0.5), 0.0).a; }
#endif

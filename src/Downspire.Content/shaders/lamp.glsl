// A light's fan, into both light maps. The uv is the offset from the light, and the colour's alpha its range.
#include "unlit"

uniform float _LongestRange;

#ifdef FRAGMENT
layout(location = 1) out vec4 direction;

void main()
{
    // A fan of few rays falls short of its circle, so the light has faded by then.
    float away = length(uv);
    float left = max(1.0 - away / (color.a * _LongestRange * 0.92), 0.0);
    float strength = left * left * (2.1 - 1.25 * left);
    result = vec4(color.rgb, strength);
    direction = vec4(0.5 - 0.5 * uv / (away + 0.4), 1.0, strength * 0.5);
}
#endif

// Collages on screens: flat vertex colours, drained towards a cool grey by _Grey.
#include "mesh"

uniform float _Grey;

varying vec4 color;

#ifdef VERTEX
void main()
{
    color = tinted();
    float shade = dot(color.rgb, vec3(0.3, 0.55, 0.15));
    color.rgb = mix(color.rgb, shade * vec3(0.84, 0.84, 0.98), _Grey);
    gl_Position = project(place());
}
#endif

#ifdef FRAGMENT
// A multisampled sliver is shaded at the pixel's centre, which may lie outside it and so beyond its corners' colours.
void main() { result = clamp(color, 0.0, 1.0); }
#endif

#include "toy"

varying vec4 color;

#ifdef VERTEX
void main()
{
    vec4 paint = tinted();
    color = vec4(mix(mix(toyShade(paint.rgb, facing()), paint.rgb, inGlow), vec3(1.0), wash()), paint.a);
    gl_Position = project(place());
}
#else
void main() { result = color; }
#endif

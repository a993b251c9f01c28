// A cloud that has a place in the world, coloured like those of the backdrop.
#include "backdrop"

varying vec3 color;

#ifdef VERTEX
void main()
{
    color = skyColor(inColor.r, cloudRow);
    gl_Position = project(place());
}
#else
void main() { result = vec4(color, 1.0); }
#endif

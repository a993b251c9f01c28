// The vertex stage of the shaders that need only a colour and a uv.
#include "mesh"

varying vec4 color;
varying vec2 uv;

#ifdef VERTEX
void main()
{
    color = tinted();
    uv = inUv;
    gl_Position = project(place());
}
#endif

#include "backdrop"

varying float height;

#ifdef VERTEX
void main()
{
    vec2 corner = sign(place().xy);
    height = corner.y * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.99, 1.0);
}
#else
void main() { result = vec4(skyColor(height, 0.0), 1.0); }
#endif

// What the sky's shaders share. Their shapes are measured in half heights of the view, and a vertex's normal holds its
// shape's anchor and nearness.
#include "mesh"

uniform sampler2D _SkyGradient;   // three rows: the sky, the clouds and the land

const float cloudRow = 1.0;
const float landRow = 2.0;

vec3 skyColor(float along, float row) { return textureLod(_SkyGradient, vec2(along, (row + 0.5) / 3.0), 0.0).rgb; }

#ifdef VERTEX
float aspect() { return _View.x / _View.y; }

// Nearness 0 is just in front of the gradient, and 1 still far behind the tower.
vec4 inView(vec2 at, float nearness) { return vec4(at.x / aspect(), at.y, 0.98 - 0.2 * nearness, 1.0); }

vec3 hazed(float row, float height) { return mix(skyColor(inColor.r, row), skyColor(height * 0.5 + 0.5, 0.0), inColor.g); }
#endif

// What every shader for meshes starts from. Places are in the world, less the camera's x and y, which keeps them
// precise far down the tower.

uniform vec4 _View;      // half the view's width and height, then the camera's x and y
uniform vec3 _Frustum;   // the nearest and farthest z, and the shear
uniform float _Time;     // game seconds

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in float inGlow;
layout(location = 5) in mat4 inMatrix;
layout(location = 9) in vec4 inTint;

vec3 place() { return (inMatrix * vec4(inPosition, 1.0)).xyz; }

vec4 tinted() { return inColor * inTint; }

// Dividing by the squared scales keeps a normal upright on a squashed model.
vec3 facing()
{
    mat3 m = mat3(inMatrix);
    vec3 scales = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
    return normalize(m * (inNormal / max(scales, 1e-12)) + vec3(0.0, 0.0, -1e-9));
}

vec4 project(vec3 p)
{
    float depth = (p.z - _Frustum.x) / (_Frustum.y - _Frustum.x);
    return vec4(vec2(p.x, p.y + p.z * _Frustum.z) / _View.xy, depth * 2.0 - 1.0, 1.0);
}
#endif

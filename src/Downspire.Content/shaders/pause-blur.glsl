#include "copy"

uniform float _Aspect;
uniform float _Size;

#ifdef FRAGMENT
void main() { result = vec4(corners(uv, vec2(_Size / _Aspect, _Size) * 0.9).rgb, 1.0); }
#endif

#include "copy"

uniform sampler2D _OtherTex;
uniform float _Blend;

#ifdef FRAGMENT
void main() { result = mix(textureLod(_MainTex, uv, 0.0), textureLod(_OtherTex, uv, 0.0), _Blend); }
#endif

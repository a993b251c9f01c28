#include "unlit"

uniform sampler2D _MainTex;

#ifdef FRAGMENT
void main() { result = color * texture(_MainTex, uv); }
#endif

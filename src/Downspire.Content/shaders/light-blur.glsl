#include "copy"

#ifdef FRAGMENT
void main() { result = corners(uv, 0.75 / vec2(textureSize(_MainTex, 0))); }
#endif

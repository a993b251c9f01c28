#include "unlit"
#include "spot"

#ifdef FRAGMENT
void main() { result = vec4(color.rgb, color.a * spot(uv)); }
#endif

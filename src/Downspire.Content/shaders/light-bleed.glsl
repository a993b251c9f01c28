// Lets light soak a little way into what blocks it, so that the cubes at a fan's edge are lit. Alpha is the cubes' shade,
// which only softens.
#include "copy"

#ifdef FRAGMENT
void main()
{
    vec4 here = textureLod(_MainTex, uv, 0.0);
    vec4 around = corners(uv, 1.5 / vec2(textureSize(_MainTex, 0)));
    result = vec4(max(here.rgb, around.rgb), around.a);
}
#endif

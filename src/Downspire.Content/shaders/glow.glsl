#include "unlit"

#ifdef FRAGMENT
void main()
{
    vec2 offset = uv * 2.0 - 1.0;
    float core = max(1.0 - dot(offset, offset), 0.0);
    result = vec4(color.rgb, color.a * core * core * core);
}
#endif

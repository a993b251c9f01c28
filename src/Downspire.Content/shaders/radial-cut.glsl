// Shows the share _CutVal of a clock face. The gap opens clockwise from twelve.
#include "unlit"

uniform sampler2D _MainTex;
uniform float _CutVal;

#ifdef FRAGMENT
void main()
{
    vec2 offset = uv - 0.5;
    float turn = atan(offset.x, -offset.y) / 6.2831853 + 0.5;
    result = color * texture(_MainTex, uv);
    result.a *= clamp((_CutVal * 1.004 - turn) / 0.004, 0.0, 1.0);
}
#endif

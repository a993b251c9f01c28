// Clouds drift with the wind and slide past the falling camera, the nearest the fastest, and come round again out of sight.
#include "backdrop"

varying vec3 color;

#ifdef VERTEX
void main()
{
    float nearness = inNormal.z;
    vec2 field = vec2(max(aspect(), 1.8) + 0.4, 1.3) * 2.0;
    vec2 travel = vec2(_Time * (0.005 + 0.012 * nearness), -_View.w * (0.004 + 0.022 * nearness));
    vec2 at = (fract(inNormal.xy + travel / field) - 0.5) * field + place().xy;
    color = hazed(cloudRow, at.y);
    gl_Position = inView(at, 0.02 + 0.26 * nearness);
}
#else
void main() { result = vec4(color, 1.0); }
#endif

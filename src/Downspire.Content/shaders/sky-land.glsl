// The land rises as the climb goes down, the nearest hills the most.
#include "backdrop"

varying vec3 color;

#ifdef VERTEX
void main()
{
    float descent = 1.0 - exp(min(_View.w, 0.0) / 500.0);
    vec2 at = place().xy + inNormal.xy + vec2(0.0, descent * (0.08 + 0.32 * inNormal.z));
    at.x = at.x * max(aspect() / 2.8, 1.0) + inColor.b * sin(_Time * 0.03) * 0.15;
    color = hazed(inColor.b > 0.5 ? cloudRow : landRow, at.y);
    gl_Position = inView(at, inNormal.z);
}
#else
void main() { result = vec4(color, 1.0); }
#endif

#include "backdrop"

uniform sampler2D _StarsGradient;

varying vec4 color;

#ifdef VERTEX
void main()
{
    float twinkle = 0.75 + 0.25 * sin(_Time * (1.0 + 2.0 * inNormal.z) + inNormal.z * 40.0);
    color = inColor * textureLod(_StarsGradient, vec2(inNormal.y * 0.5 + 0.5, 0.5), 0.0);
    color.a *= twinkle;
    gl_Position = inView(inNormal.xy * vec2(aspect(), 1.0) + place().xy * twinkle, 0.0);
}
#else
void main() { result = color; }
#endif

// The sun or the moon, which sinks as it fades. A glowing quad is its halo.
#include "backdrop"

uniform vec4 _TintColor;   // mid grey and half alpha leave it as it is

varying vec4 color;
varying vec2 fromHaloCenter;

#ifdef VERTEX
void main()
{
    color = inColor * _TintColor * 2.0;
    fromHaloCenter = (inUv * 2.0 - 1.0) * inGlow;
    gl_Position = inView(inNormal.xy * vec2(aspect(), 1.0) + place().xy + vec2(0.0, (_TintColor.a - 0.5) * 0.5), 0.0);
}
#else
void main()
{
    float left = max(1.0 - length(fromHaloCenter), 0.0);
    result = vec4(color.rgb, color.a * left * left);
}
#endif

// Letters from a distance field. Each letter comes twice: as a back (outline and shadow) and, with glow 1, as a face.
// The uv is in atlas pixels. The normal holds the font's edge scale, the weight of bold, and 1 for a colour from a tag.
#include "mesh"

uniform sampler2D _MainTex;
uniform vec4 _FaceColor;
uniform vec4 _OutlineColor;
uniform float _FaceDilate;     // these three in ems
uniform float _OutlineWidth;
uniform float _ShadowDrop;

varying vec4 color;
varying vec2 uv;
varying vec2 reach;            // how far the edge moves outward, and how far down its shadow lies

#ifdef VERTEX
void main()
{
    float face = _FaceDilate * inNormal.x + inNormal.y;
    vec4 faceColor = mix(_FaceColor, vec4(inColor.rgb, _FaceColor.a), inNormal.z);
    color = mix(_OutlineColor, faceColor, inGlow) * inTint;
    reach = mix(vec2(face + _OutlineWidth * inNormal.x, _ShadowDrop), vec2(face, 0.0), inGlow);
    uv = inUv;
    gl_Position = project(place());
}
#endif

#ifdef FRAGMENT
const float PixelsPerEm = 48.0;

// How far inside its letter a point lies, in ems.
float depthAt(vec2 pixel) { return (textureLod(_MainTex, pixel / vec2(textureSize(_MainTex, 0)), 0.0).a - 0.5) * 0.5; }

void main()
{
    float depth = max(depthAt(uv), depthAt(uv + vec2(0.0, reach.y * PixelsPerEm))) + reach.x;
    float emsPerScreenPixel = length(dFdx(uv)) / PixelsPerEm;
    result = vec4(color.rgb, color.a * clamp(depth / emsPerScreenPixel + 0.5, 0.0, 1.0) * step(emsPerScreenPixel, 0.25));
}
#endif

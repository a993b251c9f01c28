// What every shader for whole-texture copies starts from: one triangle that covers the target.

uniform sampler2D _MainTex;

varying vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#endif

// The mean of four filtered samples at the corners of a box around this pixel.
vec4 corners(vec2 at, vec2 reach)
{
    vec2 across = vec2(reach.x, -reach.y);
    return (textureLod(_MainTex, at + reach, 0.0) + textureLod(_MainTex, at - reach, 0.0)
        + textureLod(_MainTex, at + across, 0.0) + textureLod(_MainTex, at - across, 0.0)) / 4.0;
}

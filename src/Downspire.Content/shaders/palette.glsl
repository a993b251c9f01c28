uniform sampler2D _Palette;

// A colour as the time of day shows it.
vec3 graded(vec3 authored)
{
    const float steps = 8.0;
    vec3 cell = clamp(authored, 0.0, 1.0) * (steps - 1.0);
    float slice = min(floor(cell.b), steps - 2.0);
    vec2 at = (cell.rg + vec2(slice * steps, 0.0) + 0.5) / vec2(steps * steps, steps);
    return mix(textureLod(_Palette, at, 0.0).rgb, textureLod(_Palette, at + vec2(1.0 / steps, 0.0), 0.0).rgb, cell.b - slice);
}

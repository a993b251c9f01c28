// A soft round spot on a quad whose uv spans 0 to 1.
float spot(vec2 at)
{
    vec2 offset = at * 2.0 - 1.0;
    float core = max(1.0 - dot(offset, offset), 0.0);
    return core * core * core;
}

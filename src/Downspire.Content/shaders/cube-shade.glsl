#include "unlit"

#ifdef FRAGMENT
layout(location = 1) out vec4 direction;

void main()
{
    result = vec4(0.0, 0.0, 0.0, 1.0);
    direction = vec4(0.0);
}
#endif

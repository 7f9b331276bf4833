#include "mesh.glsl"

uniform mat4 worldToSun;

void main()
{
    gl_Position = worldToSun * vec4(worldPosition(), 1.0);
}

#include "frame.glsl"
#include "mesh.glsl"

uniform vec4 tint;

out vec3 vSight;
out vec4 vColor;
out vec2 vUv;

void main()
{
    vec3 world = worldPosition();
    vSight = world - eye;
    vColor = color * tint;
    vUv = uv;
    gl_Position = worldToClip * vec4(world, 1.0);
#ifdef BACKDROP
    gl_Position.z = gl_Position.w * 0.999999;
#endif
}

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
    vColor *= vec4(toScreen(skyLight * 0.9 + sunLight * 0.4) * (1.0 - 0.5 * nightGlow), 1.0 - 0.8 * cloudCover * cloudCover);
#endif
}

#include "frame.glsl"
#include "mesh.glsl"

uniform float nearest; // nothing nearer is drawn, which keeps the weather out of a cab
uniform vec4 shape; // raggedness, hardness of the edge, how much it shines by itself, how much it is a flame

out vec2 vUv;
flat out vec4 vColor;
flat out vec3 vGrain; // where in the noise, and how far through its life

void main()
{
    float seed = normal.x, life = normal.y, radius = normal.z;
    vec3 sight = position - eye;
    float range = length(sight);

    // Fire and its smoke show through more fog than walls do, so that they can be seen from a street away.
    float fog = fogAt(range * 0.8);
    vec3 lit = toScreen(color.rgb * color.rgb * (skyLight * 1.15 + sunLight * 0.6 + 0.02));
    vColor.rgb = mix(mix(lit, haze(sight / range), fog), color.rgb, shape.z);
    vColor.a = color.a * (1.0 - fog) * saturate((range - nearest) / (radius + 0.6) - 0.3);
    vUv = uv;
    vGrain = vec3(seed * 91.0, seed * 57.0 - time * mix(0.25, 2.6, shape.w), life);

    // Drawn a little nearer than it is, so that the wall or ground beside it cuts less of a hard line through it.
    gl_Position = worldToClip * vec4(position - sight * min(0.5, radius * 0.6 / range), 1.0);
}

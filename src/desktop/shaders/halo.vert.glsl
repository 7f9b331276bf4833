#include "frame.glsl"
#include "mesh.glsl"

out vec2 vUv;
flat out vec4 vColor;

void main()
{
    vec3 center = vec4(0.0, 0.0, 0.0, 1.0) * placement;
    float range = distance(center, eye), radius = abs(position.x) * step(0.01, nightGlow);
    vec3 sight = (center - eye) / range;
    vec3 right = normalize(cross(vec3(0.001, 1.0, 0.0), sight)), up = cross(sight, right);

    vUv = uv;
    vColor = vec4(color.rgb, color.a * nightGlow * (1.0 - fogAt(range)) * saturate(range / abs(position.x) * 0.4 - 0.8));

    // In front of the lamp's own housing.
    gl_Position = worldToClip * vec4(center + (right * uv.x + up * uv.y - sight * 0.5) * radius, 1.0);
}

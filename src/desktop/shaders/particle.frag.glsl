#include "frame.glsl"
#include "noise.glsl"

uniform vec4 shape;

in vec2 vUv;
flat in vec4 vColor;
flat in vec3 vGrain;

out vec4 pixelColor;

void main()
{
    // Less than full shine only keeps spray and steam from going dark at night; it adds no light.
    float ragged = shape.x, hardness = shape.y, shine = floor(shape.z), flame = shape.w;
    float grain = noise(vUv * 1.9 + vGrain.xy) * 0.68 + noise(vUv * 4.3 + vGrain.xy * 1.7) * 0.32;

    // A flame narrows towards its tip, which the rising noise bends from side to side.
    float height = (vUv.y * 0.5 + 0.5) * flame;
    vec2 point = vec2((vUv.x + (grain - 0.5) * height * 0.9) * (1.0 + height * height * 2.2), vUv.y);
    float body = saturate(1.0 - dot(point, point));
    body = saturate(body - ragged * saturate(grain * 1.8 - 0.35) * (0.8 + 0.5 * vGrain.z + height * 0.5) * (1.3 - body * 0.75));
    float alpha = saturate(body * hardness);
    alpha *= alpha * (3.0 - 2.0 * alpha) * vColor.a;

    // What shines is whiter at its core; what does not is brighter on top.
    vec3 core = vec3(0.35, 0.5, 0.4) * (body * body * (1.0 - vGrain.z * flame) * min(hardness - 0.8, 1.3));
    vec3 color = mix(vColor.rgb * (1.0 + (vUv.y * 0.16 + (0.5 - grain) * 0.55) * ragged), vColor.rgb + core, shine);

    // Premultiplied. A flame hides much of what is behind it, or it would wash out against a daylight sky.
    pixelColor = vec4(color * alpha, alpha * (1.0 - shine * (1.0 - 0.85 * flame)));
}

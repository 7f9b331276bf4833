#include "frame.glsl"
#include "noise.glsl"

uniform mat3 screenToWorld;

in vec2 vCorner;

out vec4 pixelColor;

float stars(vec3 direction)
{
    vec2 point = direction.xz / (direction.y + 1.0) * 70.0, cell = floor(point);
    float chance = hash(cell);
    vec2 offset = point - cell - 0.2 - 0.6 * fract(chance * vec2(37.0, 91.0));
    return saturate(1.0 - dot(offset, offset) * 90.0) * saturate(chance * 5.0 - 3.9);
}

// The cover of the clouds in a direction, and how much of that is their shaded side.
vec2 clouds(vec3 direction)
{
    // The finer layers are turned against the broad one, or the squares of the noise would show.
    const mat2 twist = mat2(0.8, 0.6, -0.6, 0.8);
    vec2 point = direction.xz / (direction.y + 0.3) * 2.3 + time * vec2(0.012, 0.005);
    float broad = noise(point), detail = noise(twist * point * 2.9) * 0.26 + noise(point * twist * 8.3) * 0.14;
    float depth = broad * 0.6 + detail - mix(0.72, 0.05, cloudCover);
    float underside = noise(point - direction.xz * 0.3) - broad;
    return vec2(smoothstep(0.0, 0.1, depth), saturate(min(depth, 0.25) * 1.3 + underside * 1.1 + 0.12));
}

void main()
{
    vec3 direction = normalize(screenToWorld * vec3(vCorner, 1.0));
    vec3 color = haze(direction);
    direction.y = max(direction.y, 0.0);
    float aloft = smoothstep(0.05, 0.24, direction.y), clearness = 1.0 - cloudCover * cloudCover;

    float darkness = saturate(1.0 - (zenith.r + zenith.g + zenith.b) * 1.1);
    color += stars(direction) * darkness * aloft * clearness * 1.6;

    // The same disc is the moon by night.
    float fromSun = 1.0 - dot(direction, toSun), shining = saturate(dot(sunLight, vec3(20.0))) * clearness;
    color += (sqrt(sunLight) * 0.5 + 0.45) * (saturate((0.00045 - fromSun) * 12000.0) + 0.00018 / (fromSun + 0.0007)) * shining;

    vec2 cloud = clouds(direction);
    vec3 bright = toScreen(skyLight * 0.6 + horizon * horizon * 0.45 + sunLight * 0.6) * (1.0 - 0.55 * darkness);
    vec3 shaded = mix(horizon, zenith, 0.35 * clearness) * 0.92;
    float gloom = mix(cloud.y * 0.75, 0.55 + 0.7 * cloud.y, cloudCover * cloudCover * cloudCover);
    pixelColor = vec4(mix(color, mix(bright, shaded, gloom), cloud.x * aloft * 0.95), 1.0);
}

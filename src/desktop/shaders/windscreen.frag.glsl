#include "frame.glsl"
#include "noise.glsl"

in vec2 vUv;
uniform vec2 drops; // how much of each layer shows
uniform vec3 wiper; // where the blades stand, 1 while they rise, and how much water they leave

out vec4 pixelColor;

const float aspect = 2.4;

// One drop to a cell. Gives how much of the pixel it covers, and how high in the drop the pixel lies.
vec2 drop(vec2 point, float density)
{
    point *= density;
    point.y += hash(vec2(floor(point.x), density)) * (7.0 + time * 0.25);
    vec2 cell = floor(point);
    float chance = hash(cell), radius = 0.1 + 0.17 * fract(chance * 11.0);
    vec2 offset = (point - cell - 0.3 - 0.4 * vec2(fract(chance * 29.0), fract(chance * 53.0))) / radius;
    return vec2(saturate((1.0 - length(offset)) * 4.0) * step(chance, 0.6), offset.y);
}

// Glass is clear just behind a blade, and the drops come back the longer ago it passed.
float wiped(vec2 point, float hinge)
{
    vec2 arm = point - vec2(hinge * aspect, -0.05);
    float sweep = atan(arm.y, arm.x) / 1.9;
    bool rising = wiper.y > 0.5;
    float behind = rising ? wiper.x - sweep : sweep - wiper.x;
    float since = behind >= 0.0 ? behind : (rising ? sweep + wiper.x : 2.0 - sweep - wiper.x);
    return saturate(1.0 - since * 0.4 - wiper.z * 0.5) * step(sweep, 1.0) * saturate((0.95 - length(arm)) * 30.0);
}

void main()
{
    vec2 point = vUv * vec2(aspect, 1.0);
    vec2 small = drop(point, 30.0) * vec2(drops.x, 1.0), large = drop(point, 15.0) * vec2(drops.y, 1.0);
    vec2 shown = large.x > small.x ? large : small;
    float clear = max(wiped(point, 0.18), wiped(point, 0.58)) * float(wiper.x > 0.0 || wiper.z != 0.0);

    // A drop is a lens: it shows the sky at its foot and the road at its top.
    vec3 color = mix(horizon * 1.15 + 0.08, horizon * 0.4, saturate(shown.y * 0.8 + 0.5));
    float film = 0.05 * (drops.x + drops.y);
    pixelColor = vec4(mix(horizon, color, saturate(shown.x * 4.0)), (shown.x * 0.6 + film) * (1.0 - clear));
}

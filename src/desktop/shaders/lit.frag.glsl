#include "frame.glsl"
#include "noise.glsl"
#include "patterns.glsl"
#include "lighting.glsl"
#include "clearing.glsl"

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vCell;
in vec3 vMottle;
flat in vec4 vGrid;
flat in vec4 vWear;  // the joints' shade, the cells' variety, the mottling's strength, snow
flat in vec4 vSheen; // gloss, metal, glow, ripple
#ifdef THINNING
flat in float vThins;
#endif
#ifdef WINDOWS
flat in vec2 vWindow;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
#endif

out vec4 pixelColor;

const vec3 mud = vec3(0.36, 0.3, 0.23), snow = vec3(0.93, 0.95, 0.98);

// What a glossy face mirrors: the sky, a dark band of town above the horizon, and the ground.
vec3 surroundings(vec3 direction)
{
    vec3 sky = mix(horizon, zenith, saturate(direction.y * 1.3 - 0.1));
    vec3 below = groundLight * (0.3 - 0.5 * min(direction.y, 0.0));
    return mix(below, sky * sky, saturate(direction.y * 5.0 + 0.45));
}


void main()
{
    vec3 sight = vWorld - eye;
    float range = length(sight);

#ifdef THINNING
    if (vThins > 0.5 && isCleared(sight, range))
        discard;
#endif

    sight /= range;
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);

    vec4 base = vColor;
#ifdef TEXTURED
    base *= texture(picture, vCell);
#endif
    vec2 pixel = fwidth(vCell) + 1e-5;
    float mottle = noise(vMottle.xy) - 0.5;
    vec3 color = base.rgb * (masonry(vCell, pixel, vGrid, vWear.xy) + mottle * vWear.z);
    vec3 emitted = base.rgb * base.rgb * (vSheen.z * 3.0) + vSheen.z * 0.03;
    float gloss = vSheen.x, metal = vSheen.y;

#ifdef WINDOWS
    float glass;
    vec3 shine;
    window(vCell, pixel, vWindow.x, vWindow.y, color, glass, shine);
    gloss = mix(gloss, 1.3, glass);
    emitted += shine;
#endif

    float dirt = saturate(vMottle.z * (1.0 + mottle * 0.9)) * 0.85;
    float drifts = saturate(0.85 + vWear.w * 0.25 + mottle * (1.0 - vWear.w) * 1.3);
    float snowed = vWear.w * drifts * saturate((normal.y - 0.42 + mottle * 0.25) * 7.0);
    float wet = wetness * saturate(normal.y * 8.0 - 7.0);
    color = mix(mix(color, mud, dirt), snow, snowed) * (1.0 - 0.16 * wet);
    gloss = max(gloss * (1.0 - dirt), wet * (0.85 + mottle * 0.7)) * (1.0 - snowed);
    normal.xz += mottle * vSheen.w;

    vec3 sun = sunLight * sunShare(vWorld, normal);
    vec3 lamps = lampLight(vWorld, normal) + localLight(vWorld, normal);
    float sunward = dot(normal, toSun);

    // Shaded faces differ a little by how they stand to the sun, so that corners show on the dark side too.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.14 * sunward);
    color *= color;
    vec3 light = color * (ambient + sun * saturate(sunward) + lamps) * (1.0 - 0.7 * metal);

    float facing = dot(sight, normal), grazing = saturate(1.0 + facing);
    grazing *= grazing;
    vec3 mirrored = sight - 2.0 * facing * normal;
    float glint = saturate(dot(mirrored, toSun) * 12.0 - 11.0);
    glint *= glint;
    glint *= glint;
    vec3 around = surroundings(mirrored) + lamps * 0.35;
    light = mix(light, around, gloss * (0.035 + 0.42 * grazing * grazing)) + around * color * metal;
    light += sun * (glint * glint * gloss * 0.7) + emitted;

    // Lights carry further through fog than the walls around them.
    float fog = fogAt(range);
    fog *= mix(1.0, fog * fog, saturate(max(emitted.r, emitted.g) * 2.0 - 0.3));
    pixelColor = vec4(mix(toScreen(light), haze(sight), fog), base.a);
}

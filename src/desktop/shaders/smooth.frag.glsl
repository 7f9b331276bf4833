uniform sampler2D picture;
uniform vec2 texel;

out vec4 pixelColor;

const float faintestEdge = 0.06;
const int longestSearch = 6;

float brightness(vec3 color)
{
    return color.r * 0.35 + color.g * 0.65;
}

float brightnessAt(ivec2 pixel)
{
    return brightness(texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0).rgb);
}

// Finds the stair step of an edge that this pixel lies on, and blends across the edge by how near the pixel is to the step.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float middle = brightnessAt(pixel);
    vec2 ahead = vec2(brightnessAt(pixel + ivec2(1, 0)), brightnessAt(pixel + ivec2(0, 1))) - middle;
    vec2 behind = vec2(brightnessAt(pixel - ivec2(1, 0)), brightnessAt(pixel - ivec2(0, 1))) - middle;
    vec2 contrasts = max(abs(ahead), abs(behind)), bends = abs(ahead + behind) + contrasts;

    vec2 across = bends.x > bends.y ? vec2(1.0, 0.0) : vec2(0.0, 1.0), along = across.yx * texel;
    float forward = dot(ahead, across), backward = dot(behind, across);
    float contrast = abs(forward) > abs(backward) ? forward : backward;
    across *= abs(forward) > abs(backward) ? texel : -texel;

    vec2 center = gl_FragCoord.xy * texel, seam = center + across * 0.5;
    float level = middle + contrast * 0.5, tolerance = abs(contrast) * 0.25;
    vec2 reach = vec2(0.0), drift = vec2(0.0), searching = vec2(abs(contrast) > faintestEdge);
    for (int i = 0; i < longestSearch; i++)
    {
        reach += searching * (1.0 + float(i) * 0.7);
        drift = vec2(brightness(textureLod(picture, seam + along * reach.x, 0.0).rgb),
                     brightness(textureLod(picture, seam - along * reach.y, 0.0).rgb)) - level;
        searching *= step(abs(drift), vec2(tolerance));
        if (searching.x + searching.y == 0.0)
            break;
    }

    bool stepsOurWay = (reach.x < reach.y ? drift.x : drift.y) * contrast > 0.0;
    float blend = stepsOurWay ? 0.5 - (min(reach.x, reach.y) - 0.5) / max(reach.x + reach.y - 1.0, 1.0) : 0.0;

    // On a diagonal, or alone, a pixel differs from most of its neighbours, and the steps are too short to measure.
    float apart = abs(ahead.x + ahead.y + behind.x + behind.y) / (4.0 * max(abs(contrast), 1e-3));
    blend = max(blend, min(apart * apart, 0.22)) * float(abs(contrast) > faintestEdge);
    pixelColor = vec4(textureLod(picture, center + across * blend, 0.0).rgb, 1.0);
}

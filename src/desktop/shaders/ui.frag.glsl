// The numbers of UiPaint.
const float Shape = 1.0, Arc = 2.0, Atlas = 3.0, Picture = 4.0;
const float Pi = 3.14159265;

uniform sampler2D atlas;
uniform sampler2D picture;
uniform vec4 clip;     // middle, half size
uniform vec2 clipEdge; // corner radius, fade at the sides

noperspective in vec2 vPlace;
noperspective in vec4 vColor;
flat in vec4 vShape;
flat in vec4 vStyle;

out vec4 oColor;

float outsideBox(vec2 place, vec2 halfSize, float radius)
{
    vec2 corner = abs(place) - halfSize + radius;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
}

float outsideArc()
{
    float halfWidth = vShape.w * 0.5;
    float fromMiddle = mod(atan(vPlace.x, vPlace.y) - vStyle.z + Pi, 2.0 * Pi) - Pi;
    float nearest = vStyle.z + clamp(fromMiddle, -vStyle.w, vStyle.w);
    return distance(vPlace, vec2(sin(nearest), cos(nearest)) * (min(vShape.x, vShape.y) - halfWidth)) - halfWidth;
}

float coverage(float outside)
{
    float share = clamp(0.5 - outside / (2.0 * vStyle.y), 0.0, 1.0);
    return vStyle.y > 1.0 ? share * share * (3.0 - 2.0 * share) : share;
}

// A software rasteriser pays for every branch, taken or not, so SOLE_PAINT and CLIPPED remove those that a batch has no use for.
void main()
{
#ifdef SOLE_PAINT
    const float paint = SOLE_PAINT;
#else
    float paint = vStyle.x;
#endif
    vec4 color = vColor;
    if (paint == Shape)
    {
        float outside = outsideBox(vPlace, vShape.xy, vShape.z);
        color.a *= coverage(vShape.w > 0.0 ? max(outside, -outside - vShape.w) : outside);
    }
    else if (paint == Atlas)
    {
        color.a *= textureLod(atlas, vPlace, 0.0).r;
    }
    else if (paint == Arc)
    {
        color.a *= coverage(outsideArc());
    }
    else if (paint == Picture)
    {
        color *= textureLod(picture, vPlace, 0.0);
    }

#ifdef CLIPPED
    vec2 place = gl_FragCoord.xy - clip.xy;
    color.a *= clamp(0.5 - outsideBox(place, clip.zw, clipEdge.x), 0.0, 1.0);
    color.a *= clamp((clip.z - abs(place.x)) / max(clipEdge.y, 0.001), 0.0, 1.0);
#endif

    oColor = color;
}

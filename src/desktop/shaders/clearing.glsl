#ifdef THINNING
// How much of a leaf or trunk is drawn here, as Clearing measures it: none close round the eye, nor about the line to the focus.
float leafCover(vec3 toPoint, float range)
{
    vec3 line = clearingFocus - eye;
    float along = dot(toPoint, line) / max(dot(line, line), 1e-6);
    float aside = length(toPoint - line * along);
    float inSight = float(along > 0.0 && along < 1.0);
    return min(smoothstep(CLEARING_NEAR.x, CLEARING_NEAR.y, range),
        mix(1.0, smoothstep(CLEARING_SIGHT.x, CLEARING_SIGHT.y, aside), inSight));
}

// A screen-door dither, so that thinned faces need no sorting and still hide their own far side.
bool isCleared(vec3 toPoint, float range)
{
    float dither = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    return leafCover(toPoint, range) <= dither;
}
#endif

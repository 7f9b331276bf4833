// Arithmetic only: on a software rasteriser a texture fetch or a sine costs as much as all of this.
float hash(vec2 cell)
{
    vec2 part = fract(cell * vec2(0.3183099, 0.3678794) + vec2(0.71, 0.113)) * 17.0;
    return fract(part.x * part.y * (part.x + part.y));
}

// Smooth, from 0 to 1, with about one hill to a unit.
float noise(vec2 point)
{
    vec2 cell = floor(point), within = point - cell;
    within = within * within * (3.0 - 2.0 * within);
    vec2 low = mix(vec2(hash(cell), hash(cell + vec2(0.0, 1.0))),
                   vec2(hash(cell + vec2(1.0, 0.0)), hash(cell + 1.0)), within.x);
    return mix(low.x, low.y, within.y);
}

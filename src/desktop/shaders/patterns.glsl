// How much of a pixel of the given width lies within half a band's width of its middle.
vec2 cover(vec2 offset, vec2 halfWidth, vec2 pixel)
{
    return saturate(min(halfWidth - offset + 0.5 * pixel, 2.0 * halfWidth) / pixel);
}

// Bricks, tiles, slabs, boards and ribs are all one grid of cells with joints between them. Gives a factor on the colour.
//   grid: the shift of each row, the shade down each cell, and half the joints' width across and up, in cells
//   wear: the shade of the joints, and how much the cells differ
float masonry(vec2 point, vec2 pixel, vec4 grid, vec2 wear)
{
    point.x += floor(point.y) * grid.x;
    vec2 cell = floor(point), within = point - cell;
    vec2 joints = cover(0.5 - abs(within - 0.5), grid.zw, pixel);
    float shade = (hash(cell) - 0.5) * wear.y + (0.5 - within.y) * grid.y;

    // Cells smaller than a few pixels would shimmer, so they fade into the plain colour.
    float sharpness = saturate(1.5 - 3.0 * max(pixel.x, pixel.y));
    return 1.0 + mix(shade, wear.x, max(joints.x, joints.y)) * sharpness;
}

// Draws the window of a unit square over the wall's colour, and says where its glass is and what light comes from it.
//   kind: 0 none, 1 a window in a wall, 2 one that fills the square, 3 a shop's
void window(vec2 point, vec2 pixel, float kind, float wall, inout vec3 color, out float glass, out vec3 shine)
{
    const vec3 trim = vec3(0.96, 0.95, 0.92), room = vec3(0.16, 0.22, 0.29), curtain = vec3(0.55, 0.53, 0.5);
    bool inWall = kind == 1.0, shop = kind == 3.0;
    vec2 cell = floor(point), within = point - cell - vec2(0.5, inWall ? 0.54 : 0.5), offset = abs(within);
    vec2 outer = inWall ? vec2(0.25, 0.28) : vec2(0.5);
    vec2 inner = inWall ? vec2(0.21, 0.245) : (shop ? vec2(0.475) : vec2(0.42, 0.44));

    vec2 frame = cover(offset, outer, pixel), pane = cover(offset, inner, pixel);
    vec2 bars = cover(abs(within - vec2(0.0, inner.y * 0.38)), inner * vec2(0.055, 0.04), pixel) * float(!shop);
    vec2 sill = cover(abs(within + vec2(0.0, outer.y + 0.02)), vec2(outer.x + 0.01, 0.02), pixel);
    glass = pane.x * pane.y * (1.0 - max(bars.x, bars.y)) * float(kind > 0.0);
    color = mix(color * (1.0 - 0.28 * sill.x * sill.y * float(inWall)), trim, frame.x * frame.y * float(inWall));

    float chance = hash(cell + wall), height = within.y / inner.y;
    float drawn = saturate((offset.x / inner.x + height * 0.15 - 0.5 - fract(chance * 7.0)) * 12.0) * float(!shop);
    color = mix(color, mix(room, curtain, drawn) * (1.0 - 0.4 * saturate(height * 5.0 - 3.5)), glass);

    vec3 bulb = mix(vec3(1.0, 0.52, 0.16), vec3(1.0, 0.78, 0.42), fract(chance * 13.0));
    float lit = nightGlow * float(shop || chance < 0.42) * (0.75 + 0.25 * height) * (1.0 - 0.5 * drawn);

    // Seen from the street, real panes mirror the houses opposite. A slant of sky reads more clearly as glass.
    float slant = saturate(3.0 - abs(within.x / inner.x - height * 0.6 + chance - 0.5) * 7.0);
    vec3 sky = mix(horizon, zenith, 0.55);
    shine = (bulb * lit + sky * sky * (0.1 + 0.055 * height + 0.05 * slant)) * glass;
}

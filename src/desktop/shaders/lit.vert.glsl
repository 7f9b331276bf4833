#include "frame.glsl"
#include "mesh.glsl"

// Four rows for each kind of surface; SurfaceLook names the columns.
uniform vec4 looks[SURFACE_COUNT * 4];
uniform vec4 tint;
uniform vec4 finish; // lamp intensity, dirt, how much of the tint other faces than paint take, chrome's brightness

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec2 vCell;
out vec3 vMottle; // where in the noise, and how much dirt
flat out vec4 vGrid;
flat out vec4 vWear;
flat out vec4 vSheen;
#ifdef THINNING
flat out float vThins; // 1 for leaves and trunks, which give way to the camera
#endif
#ifdef WINDOWS
flat out vec2 vWindow; // the kind of window, and a number that tells this wall from the others
#endif

void main()
{
    int row = int(surface) * 4;
    vec4 grid = looks[row], marks = looks[row + 1], sheen = looks[row + 2], traits = looks[row + 3];
    float isPaint = float(surface == SURFACE_PAINT), isChrome = float(surface == SURFACE_CHROME);
    float glow = float(surface == SURFACE_GLOW) * finish.x + float(surface == SURFACE_NIGHTGLOW) * nightGlow;

    vWorld = worldPosition();
    vNormal = normalize(vec4(normal, 0.0) * placement);
    vColor = color * mix(vec4(1.0), tint, max(isPaint, finish.z));
    vColor.rgb *= mix(1.0, finish.w, isChrome) * mix(1.0, 0.62, float(surface == SURFACE_GLOW));
    vCell = uv * grid.xy;

    // Dirt must travel with its vehicle; on the ground, mottling must not repeat with the mesh.
    vec3 spot = finish.y > 0.0 ? position * 2.5 : vWorld * traits.x;
    vMottle = vec3(spot.xz + spot.y * vec2(0.8, -0.7) + time * traits.w, finish.y * saturate(1.1 - position.y * 0.28));

    vGrid = vec4(grid.zw, marks.xy);
    vWear = vec4(marks.zw, sheen.z, traits.y * snowCover);
    vSheen = vec4(sheen.xy, glow, sheen.w);
#if defined(THINS_WHOLE)
    vThins = 1.0;
#elif defined(THINNING)
    vThins = float(surface == SURFACE_FOLIAGE || surface == SURFACE_BARK);
#endif
#ifdef WINDOWS
    float wall = dot(normal, position * 3.1 + vec3(7.3, 0.0, 13.7)), site = placement[0].w * 0.37 + placement[2].w * 0.59;
    vWindow = vec2(traits.z, floor(wall + site + 0.123));
#endif

    gl_Position = worldToClip * vec4(vWorld, 1.0);
    gl_Position.z -= float(surface == SURFACE_MARKING) * 4e-6 * gl_Position.w;
}

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform float shadowStrength;

// How much of the sun reaches a point.
float sunShare(vec3 world, vec3 normal)
{
    vec3 spot = mat4x3(worldToShadow) * vec4(world + normal * (shadowTexel * 1.6), 1.0);
#ifdef WIDE_SHADOW_FILTER
    vec2 reach = vec2(0.7, 0.25) / vec2(textureSize(shadowMap, 0));
    float lit = 0.25 * (texture(shadowMap, spot + vec3(reach, 0.0)) + texture(shadowMap, spot - vec3(reach, 0.0))
        + texture(shadowMap, spot + vec3(-reach.y, reach.x, 0.0)) + texture(shadowMap, spot + vec3(reach.y, -reach.x, 0.0)));
#else
    float lit = texture(shadowMap, spot);
#endif
    vec3 fromMiddle = abs(spot - 0.5);
    float inside = saturate((0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 12.0);
    return 1.0 - (1.0 - lit) * inside * shadowStrength;
}
#else
float sunShare(vec3 world, vec3 normal)
{
    return 1.0;
}
#endif

#ifdef LAMPS
uniform sampler2D lampMap;

// The pools of the street lamps, which LampMap paints from above, with the height of each lamp in alpha.
vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 spot = (world - lampOrigin) * LAMP_MAP_SCALE;
    vec4 pool = texture(lampMap, spot.xz);
    float below = saturate((pool.a - spot.y) * 14.0 + 0.25);
    return pool.rgb * pool.rgb * (LAMP_MAP_BRIGHTEST * below * (0.7 + 0.3 * normal.y));
}
#else
vec3 lampLight(vec3 world, vec3 normal)
{
    return vec3(0.0);
}
#endif

#ifdef LOCAL_LIGHTS
uniform int lightCount;
uniform vec4 lights[LIGHTS_PER_DRAW * 3]; // position and 1 / range squared; colour and cone's softness; direction and cone

vec3 localLight(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec4 place = lights[i * 3], color = lights[i * 3 + 1], aim = lights[i * 3 + 2];
        vec3 toLight = place.xyz - world;
        float square = dot(toLight, toLight) + 0.01, fade = saturate(1.0 - square * place.w);
        toLight *= inversesqrt(square);
        float cone = saturate((-dot(toLight, aim.xyz) - aim.w) * color.w);

        // Generous at grazing angles, or headlamps would hardly show on the road.
        float facing = saturate(dot(normal, toLight) + 0.12);
        sum += color.rgb * (fade * fade * fade * cone * cone * facing * 1.3 / (facing + 0.3));
    }

    return sum;
}
#else
vec3 localLight(vec3 world, vec3 normal)
{
    return vec3(0.0);
}
#endif

// What every draw of one picture shares; FrameUniforms fills it.
// Colours are lit as their squares, which is near enough to linear light, and shown as square roots.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;         float time;
    vec3 toSun;       float shadowTexel;
    vec3 sunLight;    float nightGlow;
    vec3 skyLight;    float wetness;
    vec3 groundLight; float snowCover;
    vec3 horizon;     float fogStart;
    vec3 zenith;      float fogRate;
    vec3 lampOrigin;  float cloudCover;
    vec3 clearingFocus; float unused;
};

#define saturate(x) clamp(x, 0.0, 1.0)

// Rolls bright light off gently, so that sunlit white keeps its shape.
vec3 toScreen(vec3 light)
{
    vec3 shown = min(sqrt(light), 1.25);
    vec3 over = max(shown - 0.75, 0.0);
    return shown - over * over;
}

// The cloudless sky in a direction. Fog takes this colour too, so that far things melt into what is behind them.
vec3 haze(vec3 direction)
{
    float height = max(direction.y, 0.0);
    height *= height;
    float sunward = saturate(dot(direction, toSun));
    sunward *= sunward;
    sunward *= sunward;
    return mix(horizon, zenith, height / (height + 0.055)) + sunLight * (sunward * sunward * 0.2);
}

float fogAt(float range)
{
    float depth = saturate((range - fogStart) * fogRate);
    return depth * depth * (2.0 - depth);
}

#include "frame.glsl"
#include "clearing.glsl"

in vec3 vSight;
in vec4 vColor;
in vec2 vUv;
#ifdef TEXTURED
uniform sampler2D picture;
#endif

out vec4 pixelColor;

void main()
{
#ifdef THINNING
    if (isCleared(vSight, length(vSight)))
        discard;
#endif
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(picture, vUv);
#endif
#ifdef BACKDROP
    pixelColor = color;
#else
    float range = length(vSight), fog = fogAt(range);
    pixelColor = vec4(mix(color.rgb, haze(vSight / range), fog), color.a * (1.0 - fog));
#endif
}

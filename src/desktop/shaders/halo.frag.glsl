in vec2 vUv;
flat in vec4 vColor;

out vec4 pixelColor;

void main()
{
    float within = max(1.0 - length(vUv), 0.0);
    pixelColor = vec4(vColor.rgb, vColor.a * within * within * (0.4 + 0.6 * within));
}

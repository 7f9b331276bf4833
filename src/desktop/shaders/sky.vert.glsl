uniform mat3 screenToWorld;

out vec3 vSight;

// One triangle that covers the picture, at the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0;
    vSight = screenToWorld * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}

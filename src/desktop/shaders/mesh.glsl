// A vertex and the placement of its mesh, as MeshCache lays them out.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in uint surface;
layout(location = 5) in mat3x4 placement;

vec3 worldPosition()
{
    return vec4(position, 1.0) * placement;
}

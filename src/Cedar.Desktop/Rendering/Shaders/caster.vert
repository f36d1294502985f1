// The static world as the sun sees it.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;

uniform mat4 viewProjection;
uniform vec4 tiling;

out vec2 surfaceUv;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    surfaceUv = uv * tiling.xy + tiling.zw;
}

// Particles and contact shadows: quads already placed and coloured.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

out vec2 surfaceUv;
out vec4 shade;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    surfaceUv = uv;
    shade = color;
}

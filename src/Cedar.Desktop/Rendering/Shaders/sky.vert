// One triangle over the whole screen, at the far plane.
uniform mat4 toDirection;

out vec3 ray;

void main() {
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2) * 2.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = (toDirection * vec4(corner, 1.0, 0.0)).xyz;
}

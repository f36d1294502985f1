// Premultiplied, so that covering and glowing sprites share one call.
uniform sampler2D surfaceMap;

in vec2 surfaceUv;
in vec4 shade;

out vec4 pixel;

void main() {
    pixel = texture(surfaceMap, surfaceUv) * shade;
}

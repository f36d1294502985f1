uniform sampler2D surfaceMap;

in vec2 surfaceUv;

void main() {
#if defined(CUTOUT) && defined(TEXTURED)
    if (texture(surfaceMap, surfaceUv).a < 0.5)
        discard;
#endif
}

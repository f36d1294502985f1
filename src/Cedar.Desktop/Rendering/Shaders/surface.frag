// Every mesh's pixels. A software renderer pays dearly for each sample, so each one is behind a switch.
uniform sampler2D surfaceMap;
uniform sampler2DShadow shadowMap;
uniform sampler2D groundMap;
uniform vec3 hazeColor;
uniform vec2 hazeRange;

in vec4 shade;
in vec3 sun;
in vec2 surfaceUv;
in vec3 shadowUv;
in float depth;
#ifdef GROUND
in vec2 groundUv;
#endif
#ifdef FOOTED
in float foot;
#endif

out vec4 pixel;

float sunlight() {
#if !defined(SHADOWED)
    return 1.0;
#elif defined(SOFT_SHADOWS)
    vec3 texel = vec3(0.7 / vec2(textureSize(shadowMap, 0)), 0.0);
    return 0.25 * (texture(shadowMap, shadowUv + texel) + texture(shadowMap, shadowUv - texel)
        + texture(shadowMap, shadowUv + texel * vec3(1, -1, 0))
        + texture(shadowMap, shadowUv + texel * vec3(-1, 1, 0)));
#else
    return texture(shadowMap, shadowUv);
#endif
}

void main() {
#ifdef GROUND
    vec4 ground = texture(groundMap, groundUv);
    vec4 color = vec4(shade.rgb * ground.rgb * 4.0 + sun * (ground.a * sunlight()), shade.a);
#else
    vec4 color = vec4(shade.rgb + sun * sunlight(), shade.a);
#endif
#ifdef FOOTED
    color.rgb *= clamp(foot, 0.74, 1.0);
#endif
#ifdef TEXTURED
    color *= texture(surfaceMap, surfaceUv);
#endif
#ifdef CUTOUT
    if (color.a < 0.4)
        discard;
#endif
    float beyond = max(depth - hazeRange.x, 0.0);
    pixel = vec4(mix(color.rgb, hazeColor, beyond / (beyond + hazeRange.y)), color.a);
}

uniform sampler2D surfaceMap; // Red: the clouds' density. Green: how lit they are.
uniform vec3 zenith;
uniform vec3 hazeColor;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 cloudColor;
uniform vec2 clouds; // The density at which cloud begins, and the drift.

in vec3 ray;

out vec4 pixel;

void main() {
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    vec3 color = mix(hazeColor, zenith, height * 1.35 / (height + 0.35));

    float offSun = 1.0 - dot(direction, toSun);
    float halo = 0.012 / (offSun + 0.016) * min(height * 12.0, 1.0);
    color += sunLight * (halo * 0.7 + clamp((0.0007 - offSun) * 5000.0, 0.0, 1.0));

    vec2 cloud = texture(surfaceMap, direction.xz * (0.2 / (height + 0.16)) + clouds.y).rg;
    float cover = clamp((cloud.r - clouds.x) * 9.0, 0.0, 0.94) * clamp(height * 7.0 - 0.15, 0.0, 1.0);
    vec3 underside = mix(hazeColor, zenith, 0.3) * 0.45 + cloudColor * 0.42;
    pixel = vec4(mix(color, mix(underside, cloudColor, cloud.g) + sunLight * halo * 0.4, cover), 1.0);
}

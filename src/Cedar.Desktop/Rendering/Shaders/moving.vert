// Whatever moves, lit at its vertices. Light is summed in linear terms and shown through a square root.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 jointGlossGlow;

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 placements[PLACEMENT_ROWS]; // Three rows for each joint, or for the whole mesh.
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 lampLight;
uniform vec4 tint;
uniform vec4 tiling;
uniform float glow;

out vec4 shade;
out vec3 sun;
out vec2 surfaceUv;
out vec3 shadowUv;
out float depth;

void main() {
#ifdef JOINTED
    int row = int(jointGlossGlow.x) * 3;
#else
    const int row = 0;
#endif
    mat3x4 placement = mat3x4(placements[row], placements[row + 1], placements[row + 2]);
    vec3 place = vec4(position, 1.0) * placement;
    vec3 facing = normalize(vec4(normal, 0.0) * placement);
    gl_Position = viewProjection * vec4(place, 1.0);
    depth = gl_Position.w;
    surfaceUv = uv * tiling.xy + tiling.zw;
    shadowUv = (toShadowMap * vec4(place, 1.0)).xyz;

    vec3 toEye = normalize(eye - place);
    float sunward = dot(facing, toSun);
    float frontal = abs(dot(facing, toEye));
    float gloss = jointGlossGlow.y / 255.0;
    float unlit = max(glow, jointGlossGlow.z / 255.0);
    vec4 paint = color * tint;

    // The fill favours faces turned to the eye, which keeps a figure's form readable in shadow.
    vec3 fill = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) * (0.8 + 0.2 * sunward + 0.45 * frontal)
        + lampLight * (0.7 + 0.3 * facing.y);
    vec3 shaded = mix(sqrt(fill), vec3(1.0), unlit);
    vec3 sunlit = mix(sqrt(fill + sunLight * max(sunward, 0.0)), vec3(1.0), unlit);

    float highlight = max(dot(facing, normalize(toSun + toEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float skyward = clamp(reflect(-toEye, facing).y + 0.35, 0.0, 1.0);
    vec3 sheen = skyLight * gloss * skyward * (0.1 + 0.22 * (1.0 - frontal) * (1.0 - frontal));
    shade = vec4(paint.rgb * shaded + sheen, paint.a);
    sun = paint.rgb * (sunlit - shaded) + sunLight * (highlight * highlight * gloss * 0.45 * step(0.0, sunward));
}

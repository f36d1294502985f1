// The static world, lit beforehand: each vertex holds its colour in shadow and what the sun adds, both halved.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 bakedShade;
layout(location = 3) in vec4 bakedSun; // Alpha: how upright the surface is.

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 toGroundMap;
uniform float groundLevel;
uniform vec4 tint;
uniform vec4 tiling;

out vec4 shade;
out vec3 sun;
out vec2 surfaceUv;
out vec3 shadowUv;
out vec2 groundUv;
out float foot;
out float depth;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    depth = gl_Position.w;
    shade = vec4(bakedShade.rgb * 2.0, bakedShade.a) * tint;
    sun = bakedSun.rgb * 2.0 * tint.rgb;
    surfaceUv = uv * tiling.xy + tiling.zw;
    shadowUv = (toShadowMap * vec4(position, 1.0)).xyz;
    groundUv = position.xz * toGroundMap.xy + toGroundMap.zw;
    foot = 1.0 + bakedSun.a * (position.y - groundLevel - 1.0) * 0.26;
}

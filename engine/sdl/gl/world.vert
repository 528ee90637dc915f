// One of TOON, OUTLINE, GHOST, FLAT and SKY is defined, and any of SKINNED, DISSOLVING and TEXTURED.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 swell;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 color;
layout(location = 5) in vec3 glowGlossBone;

uniform mat4 viewProjection;
uniform vec4 eye; // w: half the view's height at a distance of 1
uniform vec4 tint;
uniform vec4 tilingAndOffset;
uniform vec4 haze;
uniform vec4 hazeRanges; // distance from, to; height from, to
uniform vec4 style; // rim, outline width, dissolve, coverage (0 for added light)
uniform mat4 dissolveSpace;

#ifdef SKINNED
uniform mat4 bones[MOST_BONES];
#else
uniform mat4 bones[1];
#endif

out vec4 vColor;
out vec2 vUv;
out vec3 vNormal;
out vec3 vToEye;
out vec3 vGlowGlossHaze;
out vec4 vRestAndHeight;

const float WIDEST_OUTLINE = 0.0095; // of half the view's height

// In its own widths. It hides the lines between parts that nearly touch, and is less at a model's foot, where the ground would.
const float OUTLINE_SETBACK = 7.0;

void main()
{
#ifdef SKINNED
    mat4 world = bones[int(glowGlossBone.z)];
#else
    mat4 world = bones[0];
#endif
    vec3 point = (world * vec4(position, 1.0)).xyz;
    float range = length(eye.xyz - point);
    vec3 toEye = (eye.xyz - point) / range;
    float hazed = haze.a * max(smoothstep(0.0, 1.0, (range - hazeRanges.x) / (hazeRanges.y - hazeRanges.x)),
                               smoothstep(0.0, 1.0, (point.y - hazeRanges.z) / (hazeRanges.w - hazeRanges.z)));

    vColor = color * tint;
    vUv = uv * tilingAndOffset.xy + tilingAndOffset.zw;
    vNormal = mat3(world) * normal;
    vToEye = toEye;
    vGlowGlossHaze = vec3(glowGlossBone.xy, hazed);
    vRestAndHeight = vec4(position, (dissolveSpace * vec4(point, 1.0)).y);

#ifdef OUTLINE
    // The line shrinks with a part that is scaled away, and does not grow with one that is scaled up.
    vec3 outwards = mat3(world) * swell;
    float width = min(style.y, WIDEST_OUTLINE * range * eye.w);
    float setback = min(OUTLINE_SETBACK * width * width / style.y, 0.05 + abs(position.y) * 0.6);
    point += outwards / max(1.0, length(outwards)) * width - toEye * setback;
    vColor = vec4(mix(tint.rgb, haze.rgb, hazed), 1.0);
#endif

#ifdef SKY
    gl_Position = vec4(position, 1.0);
#else
    gl_Position = viewProjection * vec4(point, 1.0);
#endif
}

// Colours are sRGB throughout, and leave premultiplied.
uniform sampler2D picture;
uniform vec4 keyDirection;
uniform vec4 shineDirection;
uniform vec4 rimDirection;
uniform vec4 keyLight;
uniform vec4 fillLight;
uniform vec4 rimLight;
uniform vec4 haze;
uniform vec4 tint;
uniform vec4 style; // rim, outline width, dissolve, coverage (0 for added light)

in vec4 vColor;
in vec2 vUv;
in vec3 vNormal;
in vec3 vToEye;
in vec3 vGlowGlossHaze;
in vec4 vRestAndHeight;

out vec4 pixel;

float band(float from, float to, float x) { return clamp((x - from) / (to - from), 0.0, 1.0); }

#ifdef DISSOLVING
// How far this point is from burning away; the pattern is made of triangle waves, which cost no texture.
float unburnt()
{
    vec3 wave = abs(fract(vRestAndHeight.xyz * 1.7 + abs(fract(vRestAndHeight.yzx * 2.9) - 0.5) * 0.8) - 0.5);
    float pattern = (wave.x + wave.y + wave.z) / 1.5;
    return min(pattern + 0.08 - style.z * 1.08, vRestAndHeight.w + (pattern - 0.5) * 0.3);
}
#endif

void main()
{
#if defined(TOON)
    vec3 n = normalize(vNormal);
    float facing = dot(n, keyDirection.xyz);
    float lit = 0.52 * band(0.02, 0.10, facing) + 0.28 * band(0.52, 0.60, facing) + 0.14 * facing + 0.08;

    // Shade deepens a colour as well as darkening it.
    vec3 base = vColor.rgb;
    vec3 shaded = mix(base * (0.72 + 0.34 * base) * fillLight.rgb, base * keyLight.rgb, lit);
    float rim = band(0.40, 0.30, dot(n, vToEye)) * band(0.0, 0.5, dot(n, rimDirection.xyz));
    shaded += rimLight.rgb * (0.2 + 0.45 * base) * rim * style.x;
    shaded += (0.22 + 0.2 * base) * band(0.955, 0.97, dot(n, shineDirection.xyz)) * vGlowGlossHaze.y;
    shaded = mix(mix(shaded, base, vGlowGlossHaze.x), haze.rgb, vGlowGlossHaze.z);
#ifdef DISSOLVING
    float left = unburnt();
    if (left < 0.0) discard;
    shaded = mix(shaded, base * 0.6 + vec3(0.7, 0.62, 0.4), band(0.08, 0.04, left));
#endif
    pixel = vec4(shaded * tint.a, tint.a);
#elif defined(GHOST)
    float edge = 1.0 - abs(dot(normalize(vNormal), vToEye));
    float alpha = tint.a * (0.62 + 0.38 * edge);
    pixel = vec4((tint.rgb * 0.6 + vColor.rgb * 0.45 + edge * edge * 0.7) * alpha, alpha);
#elif defined(FLAT)
    vec4 texel = texture(picture, vUv);
    pixel = vec4(texel.rgb * vColor.rgb, texel.a * style.w) * vColor.a;
#elif defined(SKY) && defined(TEXTURED)
    vec4 texel = texture(picture, vUv);
    pixel = vec4(vColor.rgb * (1.0 - texel.a) + texel.rgb, 1.0);
#else
    pixel = vec4(vColor.rgb, 1.0);
#endif
}

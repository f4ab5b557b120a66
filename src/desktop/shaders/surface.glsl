// Every mesh. The switches are the members of Features; a software renderer pays for each line on each pixel.

#define Tint Item[3]
#define Emission Item[4].rgb
#define DetailTiling Item[4].w
#define Smoothness Item[5].x
#define Metallic Item[5].y
#define Covers Item[5].z
#define Haziness Item[5].w
#define InverseScaleSquared Item[6].xyz

#if defined(TEXTURED) || defined(DETAILED) || defined(EMISSIONMAPPED)
#define HAS_UV
VARYING vec2 uv;
#endif
#ifdef PLAIN
// The light that the corners' colour gives back, and the haze, from the corners: each value handed to the pixels costs
// the driver work on every triangle. The corners of a wide triangle may lie in the haze while its middle is near, so
// there the share of the haze is worked out for each pixel.
VARYING vec3 lit;
#ifdef WIDETRIANGLES
VARYING vec3 hazeColor;
VARYING vec3 position;
#else
VARYING vec4 haze;
vec3 position;
#endif
#ifdef CUTOUT
VARYING float coverage;
#endif
vec4 color;
#else
#ifndef UNLIT
VARYING vec3 normal;
#endif
VARYING vec3 position;
VARYING vec4 color;
#endif

vec3 lampLight(vec3 n) {
    vec3 sum = vec3(0);
#ifdef LAMPLIT
    for (int i = 0; i < int(SkyLight.w); i++) {
        vec3 toLamp = LampPlace[i].xyz - position;
        float squared = dot(toLamp, toLamp) + 0.01;
        toLamp *= inversesqrt(squared);
        float fade = saturate(1.0 - squared * LampPlace[i].w);
        float beam = saturate(dot(LampAim[i], vec4(toLamp, 1)));
        sum += LampLight[i].rgb * (fade * fade * beam * beam * saturate(dot(n, toLamp) * 0.85 + 0.15));
    }
#endif
    return sum;
}

// Shade is a little lighter on the sun's side, so that walls in it can still be told apart.
vec3 ambientLight(vec3 n, float facing) {
    return mix(GroundLight.rgb, SkyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.15 * facing);
}

// The colour of the haze along a ray.
vec3 hazeAlong(vec3 ray) {
    float sunward = saturate(dot(ray, TowardSun.xyz));
    sunward *= sunward;
    return mix(HazeColor.rgb, SunGlow.rgb, sunward * sunward);
}

// How much of it covers what is seen at a distance.
float hazeAt(float distance) {
    float far = saturate(distance * HazeColor.w) * Haziness;
#ifdef PLAIN
    // A plain picture's haze is near, so it keeps clear for longer.
    return far * far;
#else
    return far * (0.75 + 0.25 * far * far);
#endif
}

#ifdef VERTEX

void main() {
    position = place(vec4(Position, 1));
    color = Color * Tint;
#ifdef HAS_UV
    uv = Uv;
#endif
#ifdef PLAIN
    vec3 n = normalize(place(vec4(Normal * InverseScaleSquared, 0)));
#ifdef TWOSIDED
    if (dot(n, position) > 0.0) n = -n;
#endif
    float facing = dot(n, TowardSun.xyz);
    lit = (ambientLight(n, facing) + SunLight.rgb * max(facing, 0.0) + lampLight(n)) * (color.rgb * color.rgb);
#ifdef WIDETRIANGLES
    hazeColor = hazeAlong(normalize(position));
#else
    haze = vec4(hazeAlong(normalize(position)), hazeAt(length(position)));
#endif
#ifdef CUTOUT
    coverage = color.a;
#endif
#elif !defined(UNLIT)
    normal = place(vec4(Normal * InverseScaleSquared, 0));
#endif
    gl_Position = WorldToClip * vec4(position, 1);
}

#else

// Keeps roads crisp at grazing angles without anisotropic filtering.
const float Sharpen = -0.6;

float sunShare(vec3 n) {
#ifdef SHADOWED
    vec3 at = (WorldToShadow * vec4(position + n * TowardSun.w * 1.6, 1)).xyz;
#ifdef SOFTSHADOWS
    vec3 a = vec3(0.85, 0.35, 0) * SunLight.w;
    vec3 b = vec3(-a.y, a.x, 0);
    float lit = 0.25 * (texture(ShadowMap, at + a) + texture(ShadowMap, at - a)
        + texture(ShadowMap, at + b) + texture(ShadowMap, at - b));
#else
    float lit = texture(ShadowMap, at);
#endif
    vec3 fromMiddle = abs(at - 0.5);
    return mix(lit, 1.0, saturate(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 14.0 - 6.0));
#else
    return 1.0;
#endif
}

// Smooth paint mirrors its surroundings in a clear coat; metal mirrors them in its own colour too.
vec3 gloss(vec3 albedo, vec3 n, vec3 ray, float sun, out float mirrored) {
    vec3 bounce = reflect(ray, n);
    vec2 at = 0.5 + bounce.xz * inversesqrt(8.0 * bounce.y + 8.01);
    vec3 around = textureLod(Surroundings, at, 5.0 - 5.5 * Smoothness).rgb;
    around *= around;
    around *= 1.0 + around;

    float grazing = 1.0 - abs(dot(n, ray));
    float grazing2 = grazing * grazing;
    float polish = Smoothness * Smoothness;
    mirrored = polish * (0.11 + 0.65 * grazing2 * grazing);

    float sharpness = 4.0 + 600.0 * polish * polish;
    float spot = 1.0 / (1.0 + (1.0 - dot(bounce, TowardSun.xyz)) * sharpness);
    vec3 glint = SunLight.rgb * (sun * spot * spot * (0.05 + 2.0 * polish * polish));
    vec3 sheen = around + SunLight.rgb * (sun * spot);
    return around * mirrored + glint + sheen * albedo * (Metallic * 0.8);
}

void main() {
#ifdef PLAIN
    // The corners' colour is in the light already.
    vec4 base = vec4(1);
#ifdef CUTOUT
    base.a = coverage;
#endif
#else
    vec4 base = color;
#endif
#ifdef TEXTURED
    vec4 texel = texture(MainTexture, uv, Sharpen);
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef CUTOUT
    if (base.a < 0.5) discard;
#endif
#ifdef DETAILED
    vec4 detail = texture(SecondTexture, uv * DetailTiling);
    base.rgb *= detail.rgb + (1.0 - detail.a);
#endif
#ifdef BLENDED
    float alpha = base.a;
#else
    float alpha = 1.0;
#endif

    vec3 emitted = Emission;
#ifdef EMISSIONMAPPED
    emitted *= texture(EmissionMap, uv).rgb;
#endif
#ifdef PLAIN
    vec3 light = base.rgb * base.rgb * lit + emitted * emitted * 1.6;
    float glow = max(emitted.r, brightness(emitted)) + saturate(brightness(light) * 0.6 - 0.9);
    vec3 shown = sqrt(min(light * inversesqrt(0.9 + 0.55 * light * light), 1.0));
#ifdef WIDETRIANGLES
    vec4 haze = vec4(hazeColor, hazeAt(length(position)));
#endif
#else
    float distance = length(position);
    vec4 haze = vec4(hazeAlong(position / distance), hazeAt(distance));
#ifdef UNLIT
    vec3 shown = (base.rgb + emitted) * alpha;
    float glow = brightness(emitted) + saturate(brightness(shown) * 4.0 - 3.3);
#else
    vec3 ray = position / distance;
    vec3 n = normalize(normal);
#ifdef TWOSIDED
    if (!gl_FrontFacing && dot(n, ray) > 0.0) n = -n;
#endif
    vec3 albedo = base.rgb * base.rgb * alpha;
    float facing = dot(n, TowardSun.xyz);
    float sun = sunShare(n);
    vec3 light = albedo * (ambientLight(n, facing) + SunLight.rgb * (max(facing, 0.0) * sun) + lampLight(n));
#ifdef GLOSSY
    float mirrored;
    vec3 reflected = gloss(albedo, n, ray, sun * saturate(facing * 6.0), mirrored);
    light = light * ((1.0 - 0.7 * Metallic) * (1.0 - mirrored)) + reflected * saturate(alpha * 8.0);
    alpha += (1.0 - alpha) * mirrored * saturate(alpha * 8.0);
#endif
    light += emitted * emitted * (1.6 * alpha);
    float glow = max(emitted.r, brightness(emitted)) + saturate(brightness(light) * 0.6 - 0.9);
    // Highlights roll off instead of clipping.
    light /= max(alpha, 0.004);
    vec3 shown = sqrt(min(light * inversesqrt(0.9 + 0.55 * light * light), 1.0)) * alpha;
#endif
#endif

#ifdef BLENDED
    Result = vec4(mix(shown, haze.rgb * (alpha * Covers), haze.a), alpha * Covers);
#else
    Result = vec4(mix(shown, haze.rgb, haze.a), mix(1.0, glow * (1.0 - haze.a), SunGlow.w));
#endif
}

#endif

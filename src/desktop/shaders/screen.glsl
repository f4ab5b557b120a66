// The passes over a whole picture: gathering what glows, blurring it, and the one that applies all image effects.

#define Step Item[0].xy
#define Flip Item[0].z

VARYING vec2 uv;

#ifdef VERTEX

void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((uv * 2.0 - 1.0) * vec2(1, Flip), 0, 1);
}

#else

vec4 tap(vec2 offset) {
    return textureLod(MainTexture, uv + offset, 0.0);
}

#if defined(GATHER)

vec3 glow(vec2 offset) {
    vec4 texel = tap(offset);
    return texel.rgb * (texel.a + saturate(brightness(texel.rgb) * 2.0 - 1.62));
}

void main() {
    vec2 other = vec2(Step.x, -Step.y);
    Result = vec4(0.25 * (glow(Step) + glow(-Step) + glow(other) + glow(-other)), 1);
}

#elif defined(BLUR)

void main() {
    Result = 0.2 * tap(vec2(0)) + 0.24 * (tap(Step * 1.45) + tap(Step * -1.45))
        + 0.16 * (tap(Step * 3.4) + tap(Step * -3.4));
}

#else

// Finds the run of an edge from four corners, and blends along it.
vec3 smoothed() {
    vec2 corner = Step * 0.5;
    float a = brightness(tap(-corner).rgb);
    float b = brightness(tap(vec2(corner.x, -corner.y)).rgb);
    float c = brightness(tap(vec2(-corner.x, corner.y)).rgb);
    float d = brightness(tap(corner).rgb);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.012 * (a + b + c + d) + 0.006), -6.0, 6.0) * Step;
    vec3 near = 0.5 * (tap(along / 6.0).rgb + tap(along / -6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (tap(along * 0.5).rgb + tap(along * -0.5).rgb);
    // The longer blend is dropped where it has run into something else.
    float level = brightness(far);
    return level < min(min(a, b), min(c, d)) || level > max(max(a, b), max(c, d)) ? near : far;
}

void main() {
#ifdef FXAA
    vec3 shown = smoothed();
#elif defined(STRETCHED)
    vec3 shown = tap(vec2(0)).rgb;
#else
    vec3 shown = texelFetch(MainTexture, ivec2(uv / Step), 0).rgb;
#endif
#ifdef BLOOM
    shown += textureLod(SecondTexture, uv, 0.0).rgb * (1.0 - 0.6 * shown);
#endif
#ifdef GRADED
    shown = min(shown, 1.0);
    float level = brightness(shown);
    shown = mix(shown, shown * shown * (3.0 - 2.0 * shown), 0.25);
    shown += (shown - brightness(shown)) * 0.1 + mix(vec3(0, 0.012, 0.028), vec3(0.03, 0.012, -0.02), level);
#endif
#ifdef VIGNETTE
    float rim = dot(uv - 0.5, uv - 0.5);
    shown *= 1.0 - rim * (0.15 + 0.9 * rim);
#endif
#ifdef GREY
    shown = vec3(brightness(shown));
#endif
    Result = vec4(shown, 1);
}

#endif
#endif

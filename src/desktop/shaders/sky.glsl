// A dome at the far plane. Its corners carry the sky's gradient; clouds, unless it is plain, and the sun's disc are
// added here.

#define CloudStrength Item[0].x
#define CloudDrift Item[0].y

VARYING vec3 direction;
VARYING vec3 color;

#ifdef VERTEX

void main() {
    direction = Position;
    color = Color.rgb;
    vec4 clip = WorldToClip * vec4(Position, 0);
    gl_Position = vec4(clip.xy, clip.w * 0.9999999, clip.w);
}

#else

void main() {
    vec3 ray = normalize(direction);
    float sunward = saturate(dot(ray, TowardSun.xyz));

#ifdef PLAIN
    vec3 shown = color;
    float cover = 0.0;
#else
    // Red is the cloud's density, and green how much of it is lit.
    vec2 at = ray.xz / (max(ray.y, 0.0) + 0.16) * 0.13 + CloudDrift;
    vec2 cloud = textureLod(MainTexture, at, 0.0).rg;
    float cover = cloud.r * saturate(ray.y * 9.0 - 0.15) * CloudStrength;
    vec3 lit = mix(mix(HazeColor.rgb, vec3(1), 0.65), SunGlow.rgb * 1.08, sunward * sunward * 0.7);
    vec3 shown = mix(color, mix(mix(color, HazeColor.rgb, 0.6) * 0.9, lit, cloud.g), cover);
#endif

    float corona = 1.0 / (1.0 + (1.0 - sunward) * 2200.0);
    float sun = saturate(corona * 1.7) * (1.0 - 0.6 * cover);
    Result = vec4(mix(shown, vec3(1, 0.99, 0.93), sun), mix(1.0, sun, SunGlow.w));
}

#endif

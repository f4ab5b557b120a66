// Comes before every shader. Positions are in world axes, measured from the camera.
// Colours are sRGB, except light, which is linear; squaring stands in for the conversion.

// The same members in the same order as ViewValues.
layout(std140) uniform View {
    mat4 WorldToClip;
    mat4 WorldToShadow;
    vec4 TowardSun;     // w: width of a shadow texel in metres
    vec4 SunLight;      // w: width of a shadow texel in texture coordinates
    vec4 SkyLight;      // w: how many lamps are in use
    vec4 GroundLight;
    vec4 HazeColor;     // w: 1 / the distance at which things vanish
    vec4 SunGlow;       // w: 1 while alpha tells the bloom what glows, 0 while it is coverage
    vec4 LampPlace[4];  // w: 1 / range squared
    vec4 LampAim[4];    // with w, a plane that gives 0 at the rim of the beam and 1 in its core
    vec4 LampLight[4];
};

// What changes from one draw call to the next; each shader names its own slots.
uniform vec4 Item[7];

uniform sampler2D MainTexture;
uniform sampler2D SecondTexture;
uniform sampler2D EmissionMap;
uniform sampler2D Surroundings;
uniform sampler2DShadow ShadowMap;

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 Position;
layout(location = 1) in vec2 Uv;
layout(location = 2) in vec4 Color;
layout(location = 3) in vec3 Normal;

// For meshes, the first three slots hold the object's pose.
vec3 place(vec4 local) {
    return vec3(dot(Item[0], local), dot(Item[1], local), dot(Item[2], local));
}
#else
#define VARYING in
out vec4 Result;
#endif

float saturate(float value) {
    return clamp(value, 0.0, 1.0);
}

float brightness(vec3 color) {
    return dot(color, vec3(0.3, 0.59, 0.11));
}

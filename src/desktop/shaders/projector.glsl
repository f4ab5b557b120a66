// A projector's picture on a target mesh. Parts whose vertex colours have no alpha take none of it.

#define Tint Item[3]
#define PictureU Item[4]
#define PictureV Item[5]
#define Aim Item[6].xyz
#define LeastFacing Item[6].w

VARYING vec2 uv;
VARYING float facing;

#ifdef VERTEX

void main() {
    vec4 position = vec4(place(vec4(Position, 1)), 1);
    uv = vec2(dot(PictureU, position), dot(PictureV, position));
    facing = -dot(normalize(place(vec4(Normal, 0))), Aim) * Color.a;
    gl_Position = WorldToClip * position;
}

#else

void main() {
    vec2 fromMiddle = abs(uv - 0.5);
    float inside = step(max(fromMiddle.x, fromMiddle.y), 0.5) * step(LeastFacing, facing);
    Result = texture(MainTexture, uv) * vec4(Tint.rgb, 1) * (Tint.a * inside);
}

#endif

// Depth as the sun sees it.

#ifdef CUTOUT
VARYING vec2 uv;
#endif

#ifdef VERTEX

void main() {
#ifdef CUTOUT
    uv = Uv;
#endif
    gl_Position = vec4((WorldToShadow * vec4(place(vec4(Position, 1)), 1)).xyz * 2.0 - 1.0, 1);
}

#else

void main() {
#ifdef CUTOUT
    if (texture(MainTexture, uv).a < 0.5) discard;
#endif
}

#endif

// Sprites, debug lines and the interface. Colours and textures come multiplied by their alpha.

#ifdef TEXTURED
VARYING vec2 uv;
#endif
VARYING vec4 color;

#ifdef VERTEX

void main() {
#ifdef TEXTURED
    uv = Uv;
#endif
    color = Color;
    gl_Position = mat4(Item[0], Item[1], Item[2], Item[3]) * vec4(Position, 1);
}

#else

void main() {
#ifdef TEXTURED
    Result = color * texture(MainTexture, uv);
#else
    Result = color;
#endif
}

#endif

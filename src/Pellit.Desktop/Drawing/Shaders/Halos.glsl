// Lays the blurred glow over the picture in tiles, and drops the tiles that are dark: most of them.

uniform sampler2D picture;
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec2 corner;
layout(location = 1) in vec2 tileCentre;

void main()
{
    vec2 middle = tileCentre * 0.5 + 0.5, reach = abs(corner - tileCentre) * 0.5;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 9; i++) sum += textureLod(picture, middle + reach * vec2(i % 3 - 1, i / 3 - 1), 0.0).rgb;

    gl_Position = sum.r + sum.g + sum.b > 0.0 ? vec4(corner, 0.0, 1.0) : vec4(2.0, 2.0, 0.0, 1.0);
    uv = corner * 0.5 + 0.5;
}
#else
out vec4 pixel;

void main() { pixel = vec4(texture(picture, uv).rgb * 1.4, 0.0); }
#endif

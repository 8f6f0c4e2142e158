// Particles, ribbons and decals. Their light and fog are already in the vertex colour.

VARYING vec2 uv;
VARYING vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;

void main()
{
    gl_Position = worldToClip * vec4(vertexPosition, 1.0);
    uv = vertexUv;
    colour = vertexColour;
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main() { pixel = texture(picture, uv) * colour; }
#endif

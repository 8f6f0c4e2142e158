// Draws depth alone, into the shadow map.

#ifdef CUTOUT
VARYING vec2 uv;
#endif

#ifdef VERTEX
void main()
{
    gl_Position = worldToClip * vec4(vec4(vertexPosition, 1.0) * meshToWorld(), 1.0);
#ifdef CUTOUT
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
}
#else
uniform sampler2D picture;

void main()
{
#ifdef CUTOUT
    if (texture(picture, uv).a < 0.5) discard;
#endif
}
#endif

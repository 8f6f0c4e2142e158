// Draws depth alone, into the shadow map, or with FROM_LAMP as the distance from a lamp.

#ifdef CUTOUT
VARYING vec2 uv;
#endif
#ifdef FROM_LAMP
VARYING vec3 fromLamp;
#endif

#ifdef VERTEX
#ifdef FROM_LAMP
uniform vec3 lamp;
#endif

void main()
{
    vec3 place = vec4(vertexPosition, 1.0) * meshToWorld();
    gl_Position = worldToClip * vec4(place, 1.0);
#ifdef CUTOUT
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
#ifdef FROM_LAMP
    fromLamp = place - lamp;
#endif
}
#else
uniform sampler2D picture;
#ifdef FROM_LAMP
uniform float reach;

// A lamp's own fitting, within this distance of it, is lit from inside and casts no shadow. It must stay short of the far side
// of the nearest wall or ceiling, or the light would come through there.
const float Fitting = 1.5;

// A side that faces the lamp counts as this much further off, and this much more a unit of distance, so that it never shadows the
// lit surface it is. A closed thing's far side is nearer than that, and a lone panel shadows what lies further behind it.
const float FacingSlack = 0.05, FacingSlackPerUnit = 0.02;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(picture, uv).a < 0.5) discard;
#endif
#ifdef FROM_LAMP
    float distance = length(fromLamp);
    if (distance < Fitting) discard;
    // The faces of the cube are mirrored, so a side that faces the lamp is drawn as a back.
    if (!gl_FrontFacing) distance += FacingSlack + distance * FacingSlackPerUnit;
    gl_FragDepth = distance / reach;
#endif
}
#endif

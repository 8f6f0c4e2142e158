// Lit meshes, by the formulas of Daylight and Lamp. Software rendering pays for every line on every pixel, so most meshes are lit at
// their vertices, once in sun and once in shade, and a pixel only chooses between the two. Pixels do their own lighting only under
// lamps (LAMPS is their number) and on surfaces that shine (POLISHED), whose highlights move with the eye.
//
// A flat facet shares its corners with its neighbours. They bring their paint, and the last corner of each triangle brings the light
// on the whole facet, unblended, which each pixel applies to its paint. The other triangles blend their light between their corners.
// A corner serves one kind of triangle or the other, and tells which as the w of the facet's light.

#if LAMPS > 0 || defined(POLISHED)
#define PER_PIXEL
// A facet's ambient light and normal come unblended; a blended triangle's are the sum of both, the facet's being zero.
VARYING vec3 paint, ambientBlended, normalBlended, fromEye;
flat VARYING vec3 facetAmbient, facetNormal;
#else
// A facet's paint, or a blended triangle's light already applied to it.
VARYING vec3 inSun;
flat VARYING vec4 facetInSun;
#ifdef SHADOW_MAP_SIZE
VARYING vec3 inShade;
flat VARYING vec3 facetInShade;
#endif
#endif

VARYING float opacity, fogWay;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef SHADOW_MAP_SIZE
// Where the surface lies in the sun's shadow map, and how far it is moved off the surface so that it does not shadow itself.
VARYING vec3 shadowPlace;
flat VARYING vec3 shadowNudge;
#endif

uniform vec4 surface; // glow, shine, whether unlit, whether fogged
uniform vec4 manner;  // whether solid, whether it covers what is behind, whether highlights outlast its alpha, whether shadowed

vec3 toScreen(vec3 linear) { return sqrt(linear * inversesqrt(1.0 + linear * linear * shoulder)); }

float sunOn(vec3 outward) { float facing = dot(outward, toSun); return saturate(facing * 8.0) * (facing * 0.75 + 0.25); }

// How much of the sun, and how much of the horizon, the surface mirrors.
vec2 highlights(vec3 sight, vec3 outward)
{
    float along = dot(sight, outward);
    float glint = saturate(dot(sight - 2.0 * along * outward, toSun));
    float tightness = 6.0 + 90.0 * surface.y * surface.y;
    glint /= tightness - tightness * glint + glint;
    float grazing = 1.0 - abs(along);
    grazing *= grazing;
    return vec2(glint * glint * saturate(dot(outward, toSun) * 8.0), 0.04 + 0.45 * grazing * grazing) * surface.y;
}

#ifdef VERTEX
uniform vec4 tint;
uniform float isDoubleSided;

vec3 worldNormal(mat3x4 toWorld)
{
    // The cofactors keep normals upright on a mesh that is scaled unevenly.
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    vec3 outward = normalize(vertexNormal * mat3(cross(y, z), cross(z, x), cross(x, y)) * dot(x, cross(y, z)));

    // A thin sheet lets light through, so it is lit as if its bright side were showing.
    return isDoubleSided * dot(outward, toSun) < 0.0 ? -outward : outward;
}

vec3 ambientOn(vec3 outward)
{
    float variety = 1.0 + 0.2 * (outward.z * outward.z - outward.x * outward.x) + 0.08 * outward.x;
    return mix(groundLight, skyLight, outward.y * 0.5 + 0.5) * variety + surface.x;
}

void main()
{
    mat3x4 toWorld = meshToWorld();
    vec3 place = vec4(vertexPosition, 1.0) * toWorld, outward = worldNormal(toWorld);
    vec4 colour = vertexColour * tint;

    gl_Position = worldToClip * vec4(place, 1.0);
    opacity = max(colour.a, manner.x);
    fogWay = (gl_Position.w - fogStart) * fogPerUnit * surface.w;
#ifdef TEXTURED
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
#ifdef SHADOW_MAP_SIZE
    shadowPlace = (worldToShadow * vec4(place, 1.0)).xyz;
    shadowNudge = (worldToShadow * vec4((outward * 1.3 + toSun * 0.5) * shadowTexelSize, 0.0)).xyz;
#endif

#ifdef PER_PIXEL
    fromEye = place - eye;
    paint = colour.rgb;
    facetAmbient = ambientOn(outward) * vertexFlat;
    ambientBlended = ambientOn(outward) - facetAmbient;
    facetNormal = outward * vertexFlat;
    normalBlended = outward - facetNormal;
#else
    // The light on a facet is what a pixel multiplies the square of its paint by.
    vec3 ambient = ambientOn(outward), inSunLight = ambient + sunlight * sunOn(outward);
    facetInSun = vec4(inSunLight, 1.0) * vertexFlat;

    vec3 albedo = colour.rgb * colour.rgb;
    inSun = mix(mix(toScreen(albedo * inSunLight), colour.rgb, surface.z), colour.rgb, vertexFlat);
#ifdef SHADOW_MAP_SIZE
    facetInShade = ambient * vertexFlat;
    inShade = mix(toScreen(albedo * ambient), colour.rgb, surface.z);
#endif
#endif
}
#else
uniform sampler2D picture;
out vec4 pixel;

#ifdef CUT_AWAY
// The hole that keeps a subject in sight: its centre in pixels, 1 / its radius in pixels squared, and the depth where it ends.
uniform vec4 cutAway;

// The hole's edge dissolves over this many pixels, in an even pattern, so that it reads as a clearing rather than a cut and stays
// as fine close up as from afar. Its middle lies at this part of the radius, which keeps the hole, and the pixels behind it that
// are drawn, as large as a hole whose edge dissolved over the outer third of its radius.
const float cutAwayRim = 6.0, cutAwayMiddle = 0.85;

// A threshold that takes each of 0, 1/4, 1/2 and 3/4 once in every two by two pixels, the diagonal ones two steps apart.
float ordered(vec2 pixel)
{
    vec2 cell = floor(pixel);
    return fract(dot(cell, vec2(0.5, cell.y * 0.75)));
}

void cutAwayBeforeSubject()
{
    // gl_FragCoord.w is 1 / depth, and a depth of 0 cuts nothing.
    if (gl_FragCoord.w * cutAway.w <= 1.0) return;

    vec2 fromCentre = gl_FragCoord.xy - cutAway.xy;
    float edge = max(inversesqrt(cutAway.z) * cutAwayMiddle + cutAwayRim * (0.5 - ordered(gl_FragCoord.xy)), 0.0);
    if (dot(fromCentre, fromCentre) < edge * edge) discard;
}
#endif

#ifdef SHADOW_MAP_SIZE
uniform sampler2DShadow shadowMap;

float sunShare()
{
    vec3 place = shadowPlace + shadowNudge;
#ifdef SOFT_SHADOWS
    const vec3 along = vec3(0.7, 0.25, 0.0) / float(SHADOW_MAP_SIZE), across = vec3(-along.y, along.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, place + along) + texture(shadowMap, place - along)
        + texture(shadowMap, place + across) + texture(shadowMap, place - across));
#else
    float lit = texture(shadowMap, place);
#endif
    vec3 fromMiddle = abs(place - 0.5);
    float inMap = saturate((0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 16.0);
    return mix(1.0, lit, inMap * shadowStrength * manner.w);
}
#else
float sunShare() { return 1.0; }
#endif

#if LAMPS > 0
// For each lamp: its place from the eye and 1 / range squared; its light and the first layer of its shadows; its cone.
uniform vec4 lamps[LAMPS * 3];

#ifdef LAMP_SHADOWS
// Six faces for each static lamp, holding the distance over LAMP_SHADOWS to the far side of the first solid thing in each
// direction. The faces are laid out as in LampShadows.FaceToClip.
uniform sampler2DArrayShadow lampShadows;

// How much of a lamp's light reaches a point, given the direction and distance to the lamp.
float lampShare(vec3 toLamp, float distance, vec3 outward, float layer)
{
    // Stepping a few texels off the surface keeps a thin thing from shadowing its own lit side, and puts the far side of a wall
    // firmly in the dark.
    vec3 way = outward * (distance * 0.025 + 0.02) - toLamp * distance;
    vec3 size = abs(way);
    bool isX = size.x >= max(size.y, size.z), isY = !isX && size.y >= size.z;
    vec2 across = isX ? way.yz : isY ? way.zx : way.xy;
    float along = isX ? way.x : isY ? way.y : way.z;
    vec2 place = vec2(-across.x / along, across.y / abs(along)) * 0.5 + 0.5;
    float face = (isX ? 0.0 : isY ? 2.0 : 4.0) + (along < 0.0 ? 1.0 : 0.0);
    vec4 at = vec4(place, layer + face, length(way) / float(LAMP_SHADOWS));
#ifdef WIDE_LAMP_SHADOWS
    // WIDE_LAMP_SHADOWS is the side of a face in texels.
    const vec4 apart = vec4(0.7, 0.35, 0.0, 0.0) / float(WIDE_LAMP_SHADOWS);
    return 0.5 * (texture(lampShadows, at + apart) + texture(lampShadows, at - apart));
#else
    return texture(lampShadows, at);
#endif
}
#else
float lampShare(vec3 toLamp, float distance, vec3 outward, float layer) { return 1.0; }
#endif

vec3 lamplight(vec3 outward)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - fromEye;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        float inverse = inversesqrt(squared);
        toLamp *= inverse;
        float cone = saturate(dot(toLamp, lamps[i + 2].xyz) + lamps[i + 2].w);
        float share = lampShare(toLamp, squared * inverse, outward, lamps[i + 1].w);
        sum += lamps[i + 1].rgb * (reach * reach * reach * cone * share * saturate(dot(toLamp, outward) * 0.85 + 0.15));
    }
    return sum;
}
#else
vec3 lamplight(vec3 outward) { return vec3(0.0); }
#endif

vec3 litFacet(vec3 colour, vec3 light) { return mix(toScreen(colour * colour * light), colour, surface.z); }

vec4 lit()
{
#ifdef PER_PIXEL
    float sun = sunShare();
    vec3 outward = normalize(facetNormal + normalBlended);
    vec2 mirrored = highlights(normalize(fromEye), outward);
    vec3 shine = sunlight * (mirrored.x * sun) + fogColour * fogColour * mirrored.y;
    vec3 light = facetAmbient + ambientBlended + sunlight * (sunOn(outward) * sun) + lamplight(outward);
    return vec4(mix(toScreen(paint * paint * light + shine), paint, surface.z), saturate(opacity + shine.g * manner.z));
#else
    float isFacet = facetInSun.w;
    vec3 sunlit = mix(inSun, litFacet(inSun, facetInSun.rgb), isFacet);
#ifdef SHADOW_MAP_SIZE
    vec3 shaded = mix(inShade, litFacet(inSun, facetInShade), isFacet);
    return vec4(mix(shaded, sunlit, sunShare()), opacity);
#else
    return vec4(sunlit, opacity);
#endif
#endif
}

void main()
{
#ifdef CUT_AWAY
    cutAwayBeforeSubject();
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#else
    const vec4 texel = vec4(1.0);
#endif
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
    texel /= texel.a;
#endif
    vec4 shown = lit();
    shown = vec4(shown.rgb, 1.0) * shown.a * texel;

    float way = saturate(fogWay);
    vec3 fogged = mix(shown.rgb, fogColour * (shown.a * manner.y), way * (2.0 - way));
    pixel = vec4(fogged, mix(shown.a * manner.y, glowMark((surface.x - 0.5) * (1.0 - way)), manner.x));
}
#endif

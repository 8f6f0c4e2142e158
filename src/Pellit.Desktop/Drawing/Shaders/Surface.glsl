// Lit meshes. Software rendering pays for every line on every pixel, so all that is optional is compiled out.
// The formulas are those of Daylight and Lamp. LAMPS is the number of point and spot lights; SHINY adds highlights.

VARYING vec4 colour;
VARYING vec3 ambient;
VARYING vec2 facing; // towards the sun, and the depth in the view
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef SHADOW_MAP_SIZE
VARYING vec3 shadowPlace;
#endif
#if LAMPS > 0 || defined(SHINY)
#define DETAILED
VARYING vec3 fromEye;
VARYING vec3 normal;
#endif

uniform vec4 surface; // glow, shine, whether unlit, whether fogged
uniform vec4 manner;  // whether solid, whether it covers what is behind, whether highlights outlast its alpha, whether shadowed

#ifdef VERTEX
uniform vec4 tint;
uniform float isDoubleSided;

void main()
{
    mat3x4 toWorld = meshToWorld();
    vec3 place = vec4(vertexPosition, 1.0) * toWorld;

    // The cofactors keep normals upright on a mesh that is scaled unevenly.
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    vec3 outward = normalize(vertexNormal * mat3(cross(y, z), cross(z, x), cross(x, y)) * dot(x, cross(y, z)));

    // A thin sheet lets light through, so it is lit as if its bright side were showing.
    if (isDoubleSided > 0.0 && dot(outward, toSun) < 0.0) outward = -outward;

    gl_Position = worldToClip * vec4(place, 1.0);
    colour = vertexColour * tint;
    facing = vec2(dot(outward, toSun), gl_Position.w);
    float variety = 1.0 + 0.2 * (outward.z * outward.z - outward.x * outward.x) + 0.08 * outward.x;
    ambient = mix(groundLight, skyLight, outward.y * 0.5 + 0.5) * variety + surface.x;
#ifdef TEXTURED
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
#ifdef SHADOW_MAP_SIZE
    shadowPlace = (worldToShadow * vec4(place + (outward * 1.3 + toSun * 0.5) * shadowTexelSize, 1.0)).xyz;
#endif
#ifdef DETAILED
    fromEye = place - eye;
    normal = outward;
#endif
}
#else
uniform sampler2D picture;
out vec4 pixel;

#ifdef SHADOW_MAP_SIZE
uniform sampler2DShadow shadowMap;

float sunShare()
{
#ifdef SOFT_SHADOWS
    const vec3 step = vec3(0.75, -0.3, 0.0) / float(SHADOW_MAP_SIZE);
    float lit = 0.25 * (texture(shadowMap, shadowPlace + step.xyz) + texture(shadowMap, shadowPlace - step.xyz)
        + texture(shadowMap, shadowPlace + vec3(-step.y, step.x, 0.0)) + texture(shadowMap, shadowPlace - vec3(-step.y, step.x, 0.0)));
#else
    float lit = texture(shadowMap, shadowPlace);
#endif
    vec3 fromMiddle = abs(shadowPlace - 0.5);
    float inMap = saturate((0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 16.0);
    return mix(1.0, lit, inMap * shadowStrength * manner.w);
}
#else
float sunShare() { return 1.0; }
#endif

#if LAMPS > 0
// For each lamp: its place from the eye and 1 / range squared; its light; its cone's axis and offset.
uniform vec4 lamps[LAMPS * 3];

vec3 lamplight(vec3 outward)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - fromEye;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        toLamp *= inversesqrt(squared);
        float cone = saturate(dot(toLamp, lamps[i + 2].xyz) + lamps[i + 2].w);
        sum += lamps[i + 1].rgb * (reach * reach * reach * cone * saturate(dot(toLamp, outward) * 0.85 + 0.15));
    }
    return sum;
}
#endif

#ifdef SHINY
vec3 highlights(vec3 outward, float sun)
{
    vec3 sight = normalize(fromEye);
    float along = dot(sight, outward);
    float glint = saturate(dot(sight - 2.0 * along * outward, toSun));
    float tightness = 6.0 + 90.0 * surface.y * surface.y;
    glint /= tightness - tightness * glint + glint;
    float grazing = 1.0 - abs(along);
    grazing *= grazing;
    return (sunlight * (glint * glint * sun) + fogColour * fogColour * (0.04 + 0.45 * grazing * grazing)) * surface.y;
}
#endif

void main()
{
    vec4 paint = colour;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUTOUT
    if (paint.a < 0.5) discard;
#endif
    float alpha = max(paint.a, manner.x);
    float sun = sunShare() * saturate(facing.x * 8.0);
    vec3 light = ambient + sunlight * (sun * (facing.x * 0.75 + 0.25));
#ifdef DETAILED
    vec3 outward = normalize(normal);
#endif
#if LAMPS > 0
    light += lamplight(outward);
#endif
    vec3 linear = paint.rgb * paint.rgb * light;
#ifdef SHINY
    vec3 shine = highlights(outward, sun);
    linear += shine;
    alpha = saturate(alpha + shine.g * manner.z);
#endif
    vec3 shown = mix(sqrt(linear * inversesqrt(1.0 + linear * linear * shoulder)), paint.rgb, surface.z);

    float way = saturate((facing.y - fogStart) * fogPerUnit) * surface.w;
    shown = mix(shown, fogColour * manner.y, way * (2.0 - way));
    pixel = vec4(shown * alpha, mix(alpha * manner.y, glowMark((surface.x - 0.5) * (1.0 - way)), manner.x));
}
#endif

// The passes over the finished picture. One of GATHER, SPREAD, SMEAR and SMOOTH_EDGES is defined.

VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
    gl_Position = vec4(corner, 0.0, 1.0);
    uv = corner * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 stride;
out vec4 pixel;

vec4 at(vec2 offset) { return textureLod(picture, uv + offset * stride, 0.0); }

#ifdef GATHER
vec3 glowAt(vec2 offset) { vec4 texel = at(offset); return texel.rgb * (1.0 - texel.a); }

void main() { pixel = vec4(0.25 * (glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))), 1.0); }
#endif

#ifdef SPREAD
void main()
{
    pixel = at(vec2(0)) * 0.18 + (at(vec2(1.45)) + at(vec2(-1.45))) * 0.22
        + (at(vec2(3.4)) + at(vec2(-3.4))) * 0.125 + (at(vec2(5.4)) + at(vec2(-5.4))) * 0.065;
}
#endif

#ifdef SMEAR
uniform int samples;
uniform float share;

void main()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < samples; i++) sum += at(vec2(float(i) / float(samples))).rgb;
    pixel = vec4(sum / float(samples), 1.0) * share;
}
#endif

#ifdef SMOOTH_EDGES
// Finds the direction of an edge from the brightness of the pixel's four neighbours, and blurs along it. A pixel on no edge keeps its
// own colour without the blur's look-ups, and most pixels are such.
void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec4 own = texelFetch(picture, place, 0);
    float above = texelFetch(picture, place + ivec2(0, 1), 0).g, below = texelFetch(picture, place - ivec2(0, 1), 0).g;
    float left = texelFetch(picture, place - ivec2(1, 0), 0).g, right = texelFetch(picture, place + ivec2(1, 0), 0).g;
    vec2 edge = 0.5 * vec2(above - below, left - right);
    float strength = saturate(dot(edge, edge) * 150.0);
    if (strength < 0.02)
    {
        pixel = vec4(own.rgb, 1.0);
        return;
    }

    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -4.0, 4.0) * strength * 0.38;
    pixel = vec4(0.5 * (at(along).rgb + at(-along).rgb), 1.0);
}
#endif
#endif

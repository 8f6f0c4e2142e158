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
// Finds the direction of the edge from the brightness at the pixel's corners, and blurs along it.
void main()
{
    float a = at(vec2(-0.5, -0.5)).g, b = at(vec2(0.5, -0.5)).g, c = at(vec2(-0.5, 0.5)).g, d = at(vec2(0.5, 0.5)).g;
    vec2 edge = vec2(c + d - a - b, a + c - b - d);
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -4.0, 4.0) * saturate(dot(edge, edge) * 150.0) * 0.38;
    pixel = vec4(0.5 * (at(along).rgb + at(-along).rgb), 1.0);
}
#endif
#endif

// The interface. Slot 0 is the glyph atlas and 1 the batch's picture, unless it has ONE_SOURCE. MASKED clips by a shape.

VARYING vec2 uv;
flat VARYING vec4 colour;
flat VARYING int slot;
#ifdef MASKED
VARYING vec2 inShape;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;
layout(location = 3) in float vertexSlot;

uniform mat4 toClip;
uniform mat4 worldToShape;

void main()
{
    gl_Position = toClip * vec4(vertexPosition, 1.0);
    uv = vertexUv;
    colour = vec4(vertexColour.rgb * vertexColour.a, vertexColour.a);
    slot = int(vertexSlot);
#ifdef MASKED
    inShape = (worldToShape * vec4(vertexPosition, 1.0)).xy;
#endif
}
#else
out vec4 pixel;

#ifdef ONE_SOURCE
uniform sampler2D source;

vec4 texel() { return texture(source, uv); }
#else
uniform sampler2D glyphs, picture;

// Leans toward the larger of two mipmaps, which keeps small icons crisp.
const float Sharpening = -0.6;

vec4 texel() { return slot == 1 ? texture(picture, uv, Sharpening) : textureLod(glyphs, uv, 0.0); }
#endif

#ifdef MASKED
uniform sampler2D shape;
uniform vec4 area, innerArea, shapeUv, innerUv;

vec2 progress(vec2 from, vec2 to) { return clamp((inShape - from) / max(to - from, 1e-6), 0.0, 1.0); }

float coverage()
{
    vec2 at = shapeUv.xy + progress(area.xy, innerArea.xy) * (innerUv.xy - shapeUv.xy)
        + progress(innerArea.xy, innerArea.zw) * (innerUv.zw - innerUv.xy)
        + progress(innerArea.zw, area.zw) * (shapeUv.zw - innerUv.zw);
    vec2 isInside = step(area.xy, inShape) * step(inShape, area.zw);
    return texture(shape, at).a * isInside.x * isInside.y;
}
#else
float coverage() { return 1.0; }
#endif

void main() { pixel = texel() * colour * coverage(); }
#endif

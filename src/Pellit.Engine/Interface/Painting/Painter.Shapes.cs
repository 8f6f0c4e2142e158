/*
 * Writes quads, triangles and glyphs into Mesh, turning points of the present widget into world
 * positions. PaintWidget and PaintEdging call TakeUp to set the space and the colour, then the
 * widget's Paint draws through the methods here. These read the fields that TakeUp sets, so it has
 * to come before each Paint.
 */
namespace Halvorne.Pellit.Engine.Interface;

sealed partial class Painter
{
    // The present widget's own space in the world, and its colour.
    Vector3 origin, right, up;
    Colour ink;
    uint packedInk;
    bool ignoresTagColours;

    public void Quad(Texture? texture, Rect area, Rect uv) =>
        Write(Mesh.AddQuads(1, texture, out var slot), origin, area, texture is null ? GlyphAtlas.SolidUv : uv, packedInk, slot);

    public void Triangle(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs)
    {
        // Fill the span before the next AddQuads, which may move the vertices to a larger array.
        var quad = Mesh.AddQuads(1, texture, out var slot);
        for (var i = 0; i < corners.Length; i++)
            quad[i] = new WidgetVertex(ToWorld(corners[i]), texture is null ? GlyphAtlas.SolidUv.Min : uvs[i], packedInk, slot);

        // A repeated corner leaves the quad's second triangle without area.
        quad[3] = quad[2];
    }

    public void Glyphs(Vector3 start, ReadOnlySpan<(Rect Area, Rect Uv, Colour? Colour)> glyphs)
    {
        var quads = Mesh.AddQuads(glyphs.Length, null, out var slot);
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            // An own alpha of 0.5 under an ink of 0.5 gives 0.25. In a silhouette only the ink
            // counts.
            var colour = glyph.Colour is { } own && !ignoresTagColours ? (own with { A = own.A * ink.A }).Packed : packedInk;
            Write(quads[(i * 4)..], start, glyph.Area, glyph.Uv, colour, slot);
        }
    }

    /// <summary>A point of the present widget in the world; on an overlay, the nearest corner of a pixel.</summary>
    public Vector3 NearestPixel(Vector2 point) => isOverlay ? Vector3.Round(ToWorld(point)) : ToWorld(point);

    /// <summary>Moves a point of an upright overlay widget onto the nearest corner of a pixel, so that thin edges come out even.</summary>
    public Vector2 OnPixel(Vector2 point)
    {
        // The division below needs an X axis that is not turned and scales other than zero.
        if (!isOverlay || right.Y != 0 || right.X * up.Y == 0) return point;

        // Undoes ToWorld after the rounding: with origin 10 and scale 2, 3.2 becomes 16.4, then
        // 16, then 3.
        return (NearestPixel(point) - origin).XY / new Vector2(right.X, up.Y);
    }

    Vector3 ToWorld(Vector2 point) => origin + right * point.X + up * point.Y;

    void TakeUp(in Matrix4x4 toWorld, Vector2 shift, Colour colour, bool isSilhouette)
    {
        (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        // The shift is in the widget's units and follows its turn and scale, so right and up are
        // set first.
        origin = toWorld.Translation + right * shift.X + up * shift.Y;
        (ink, packedInk, ignoresTagColours) = (colour, colour.Packed, isSilhouette);
    }

    void Write(Span<WidgetVertex> quad, Vector3 start, Rect area, Rect uv, uint colour, float slot)
    {
        var (leftEdge, rightEdge) = (start + right * area.Min.X, start + right * area.Max.X);
        var (bottom, top) = (up * area.Min.Y, up * area.Max.Y);
        quad[0] = new WidgetVertex(leftEdge + bottom, uv.Min, colour, slot);
        quad[1] = new WidgetVertex(leftEdge + top, new Vector2(uv.Min.X, uv.Max.Y), colour, slot);
        quad[2] = new WidgetVertex(rightEdge + top, uv.Max, colour, slot);
        quad[3] = new WidgetVertex(rightEdge + bottom, new Vector2(uv.Max.X, uv.Min.Y), colour, slot);
    }
}

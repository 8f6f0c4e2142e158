/*
 * Keeps the placed glyphs from one painting to the next, in the label's units, and asks the atlas
 * for them again only when the scale or the atlas's edition differs, or when Set has reset the
 * key.
 */
using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Interface;

sealed partial class TextBlock
{
    readonly List<(Rect Area, Rect Uv, Colour? Colour)> glyphs = [];
    (float PixelsPerUnit, int AtlasEdition) paintedFor;

    /// <summary>Draws the letters from glyphs of the very size they have on screen, starting on a whole pixel.</summary>
    public void Paint(Painter painter, Vector2 topLeft)
    {
        var wanted = (painter.PixelsPerUnit, painter.Atlas.Edition);
        if (paintedFor != wanted) FindGlyphs(painter.Atlas, wanted.PixelsPerUnit);

        // The edition was read before the glyphs were placed. If placing them wiped the atlas,
        // this key is already out of date and the next Paint finds them again.
        paintedFor = wanted;
        painter.Glyphs(painter.NearestPixel(topLeft), CollectionsMarshal.AsSpan(glyphs));
    }

    void FindGlyphs(GlyphAtlas atlas, float pixelsPerUnit)
    {
        glyphs.Clear();
        foreach (ref var letter in Letters)
        {
            if (char.IsWhiteSpace(letter.Character) || letter.Character == '\0') continue;

            var pixelSize = letter.Size * scale * pixelsPerUnit;
            var (area, uv) = atlas.Place(letter.Character, letter.Face, pixelSize, letter.Position * pixelsPerUnit);
            glyphs.Add((new Rect(area.Min / pixelsPerUnit, area.Max / pixelsPerUnit), uv, letter.Colour));
        }
    }
}

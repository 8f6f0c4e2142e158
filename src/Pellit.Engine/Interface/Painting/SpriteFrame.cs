/*
 * Paints a piece of a texture as one quad, as nine slices or as a sector. Sliced derives the inner
 * rectangles from the sprite's border, and Paint cuts slices when InnerArea differs from Area. The
 * area and the UVs are divided in step, so that each piece shows its own part of the picture.
 */
namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A part of a texture laid over an area. Their inner rectangles mark off a border that does not stretch.</summary>
public readonly record struct SpriteFrame(Texture? Texture, Rect Area, Rect Uv, Rect InnerArea, Rect InnerUv)
{
    const int Octants = 8;

    internal SpriteFrame(Texture? texture, Rect area, Rect uv) : this(texture, area, uv, area, uv) { }

    internal static SpriteFrame Sliced(Sprite sprite, Rect area, float borderScale)
    {
        var border = sprite.Border;
        var needed = new Vector2(border.X + border.Z, border.Y + border.W) * borderScale;

        // In too small an area the corners shrink, but stay round.
        var squeeze = MathF.Min(needed.X > area.Width ? area.Width / needed.X : 1, needed.Y > area.Height ? area.Height / needed.Y : 1);
        // The smaller factor serves both axes: borders of 20 + 20 in a width of 30 shrink by 0.75
        // to 15 each.
        var inUnits = border * borderScale * squeeze;
        // Not squeezed, since the picture's whole border is shown at any size: 8 of 64 pixels are
        // 0.125.
        var inUv = border / new Vector4(sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.Width, sprite.Texture.Height);
        var uv = new Rect(sprite.UvMin, sprite.UvMax);
        return new SpriteFrame(sprite.Texture, area, uv, area.Inset(AsInsets(inUnits)), uv.Inset(AsInsets(inUv)));
    }

    internal void Paint(Painter painter)
    {
        if (Area.IsEmpty) return;

        if (InnerArea == Area) painter.Quad(Texture, Area, Uv);
        else PaintSlices(painter);
    }

    /// <summary>Draws a part that is given in shares of the whole.</summary>
    internal void PaintPart(Painter painter, Rect part)
    {
        if (part.IsEmpty) return;

        painter.Quad(Texture, new Rect(Area.At(part.Min), Area.At(part.Max)), new Rect(Uv.At(part.Min), Uv.At(part.Max)));
    }

    /// <summary>Draws a share of a turn, clockwise from the top.</summary>
    internal void PaintSector(Painter painter, float share)
    {
        // A share of 0.3 takes three pieces, the last cut short at 0.3. Eighths put the area's
        // corners at the ends of pieces, so no triangle cuts one off.
        for (var octant = 0; octant < share * Octants; octant++)
        {
            var (from, to) = (EdgePoint((float)octant / Octants), EdgePoint(MathF.Min(share, (octant + 1f) / Octants)));
            painter.Triangle(Texture, [Area.Centre, Area.At(from), Area.At(to)], [Uv.Centre, Uv.At(from), Uv.At(to)]);
        }
    }

    void PaintSlices(Painter painter)
    {
        var (min, max) = (painter.OnPixel(Area.Min), painter.OnPixel(Area.Max));
        // Borders keep their thickness while the outer edges move to pixels; the middle takes up
        // the difference.
        var (innerMin, innerMax) = (min + InnerArea.Min - Area.Min, max + InnerArea.Max - Area.Max);
        // Max keeps the middle from turning inside out; slices left empty are skipped below.
        ReadOnlySpan<Vector2> cuts = [min, innerMin, Vector2.Max(innerMin, innerMax), max];
        ReadOnlySpan<Vector2> uvCuts = [Uv.Min, InnerUv.Min, InnerUv.Max, Uv.Max];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                if (Slice(cuts, column, row) is { IsEmpty: false } slice) painter.Quad(Texture, slice, Slice(uvCuts, column, row));
    }

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    static Vector2 EdgePoint(float turns)
    {
        // Sine as x and cosine as y start at the top and run clockwise. Dividing by the larger of
        // the two stretches the circle onto the square, so an eighth of a turn reaches a corner.
        var (x, y) = float.SinCosPi(2 * turns);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    static Insets AsInsets(Vector4 sides) => new(sides.X, sides.Y, sides.Z, sides.W);
}

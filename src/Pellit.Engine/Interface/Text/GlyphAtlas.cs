using SkiaSharp;

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>One sheet of coverage, a byte a pixel, onto which glyphs are drawn as they are first needed.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    const int SolidPatch = 4, Margin = 1;
    const float LargestGlyph = 200;

    // Small letters are drawn at several fractions of a pixel, or their spacing would look uneven.
    const int Phases = 3;
    const float LargestPhasedGlyph = 28;

    readonly Dictionary<(ushort Glyph, FontFace Face, float Size, int Phase), (Rect Area, Rect Uv)> drawn = [];
    (int X, int Y) pen;
    int shelfHeight;
    (int First, int End) changedRows;

    internal GlyphAtlas() => Clear();

    public byte[] Coverage { get; } = new byte[Side * Side];

    /// <summary>A fully covered spot, which lets plain rectangles share the texture of the text.</summary>
    internal static Rect SolidUv => new(new Vector2(SolidPatch / 2f / Side), new Vector2(SolidPatch / 2f / Side));

    /// <summary>Rises when the sheet fills up and is wiped, after which all glyphs have to be placed again.</summary>
    internal int Edition { get; private set; }

    /// <summary>The rows written since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (Side, 0);
        return (first, Math.Max(0, end - first));
    }

    /// <summary>The pixels that a letter covers when its baseline starts at <paramref name="origin"/>, and where its picture is.</summary>
    internal (Rect Area, Rect Uv) Place(char character, FontFace face, float pixelSize, Vector2 origin)
    {
        var size = Math.Clamp(MathF.Round(pixelSize * 4) / 4, 1, LargestGlyph);
        var phases = size <= LargestPhasedGlyph ? Phases : 1;
        var x = MathF.Round(origin.X * phases) / phases;
        var key = (Glyph: Font.Of(face).Glyph(character), face, size, Phase: (int)MathF.Round((x - MathF.Floor(x)) * Phases));
        if (!drawn.TryGetValue(key, out var glyph)) drawn[key] = glyph = Draw(key.Glyph, face, size, (float)key.Phase / Phases);

        var corner = new Vector2(MathF.Floor(x), MathF.Round(origin.Y));
        var magnification = MathF.Max(1, pixelSize / LargestGlyph);
        return (new Rect(corner + glyph.Area.Min * magnification, corner + glyph.Area.Max * magnification), glyph.Uv);
    }

    (Rect Area, Rect Uv) Draw(ushort glyph, FontFace face, float size, float shift)
    {
        using var font = Font.Of(face).AtSize(size);
        using var path = font.GetGlyphPath(glyph) ?? new SKPath();
        path.Offset(shift - Font.Of(face).Lean * size, 0);
        var box = SKRectI.Ceiling(path.Bounds, outwards: true);
        box.Inflate(Margin, Margin);

        var (x, y) = Reserve(box.Width, box.Height);
        Rasterise(path, box, x, y);

        // The sheet's rows run from the top of each glyph down.
        var uv = new Rect(new Vector2(x, y + box.Height) / Side, new Vector2(x + box.Width, y) / Side);
        return (new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)), uv);
    }

    unsafe void Rasterise(SKPath path, SKRectI box, int x, int y)
    {
        fixed (byte* corner = &Coverage[y * Side + x])
        {
            using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), (nint)corner, Side);
            using var ink = new SKPaint { IsAntialias = true };
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.DrawPath(path, ink);
        }

        changedRows = (Math.Min(changedRows.First, y), Math.Max(changedRows.End, y + box.Height));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (pen.X + width > Side) (pen, shelfHeight) = ((0, pen.Y + shelfHeight), 0);
        if (pen.Y + height > Side) Clear();

        var corner = pen;
        pen.X += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return corner;
    }

    void Clear()
    {
        drawn.Clear();
        Array.Clear(Coverage);
        for (var row = 0; row < SolidPatch; row++) Coverage.AsSpan(row * Side, SolidPatch).Fill(byte.MaxValue);

        (pen, shelfHeight, changedRows) = ((SolidPatch, 0), SolidPatch, (0, Side));
        Edition++;
    }
}

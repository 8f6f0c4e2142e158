/*
 * Draws a match's pictures in code, as textures. Shields and markers are drawn once, when the
 * class is initialised, while ForMode draws a new picture at each call. Shields and mode pictures
 * are layers of icons, each recoloured and placed by Stamp; markers are stroked from path data
 * instead.
 */
using SkiaSharp;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The heraldry of a match: the teams' shields, the marks of capture points and the pictures of game modes.</summary>
public static class Emblems
{
    const int ShieldSide = 256, MarkerSide = 128, ModeWidth = 480, ModeHeight = 340;

    /// <summary>
    /// These stay above the shields, whose initialisers read them.
    /// </summary>
    public static readonly Colour RedTeam = Colour.Hex(0xE2453C), BlueTeam = Colour.Hex(0x3A8BEA);

    public static readonly Texture RedShield = Shield("Red shield", RedTeam, Icons.Flame);
    public static readonly Texture BlueShield = Shield("Blue shield", BlueTeam, Icons.Bolt);

    // White, for a match to tint in the owner's colour.
    public static readonly Texture
        PointA = Marker("Point A", "M8.8 15.4L12 7.6l3.2 7.8M10 13.3h4"),
        PointB = Marker("Point B", "M9.7 8v8h3a2.1 2.1 0 0 0 0-4.2h-3h2.6a1.9 1.9 0 0 0 0-3.8z"),
        PointC = Marker("Point C", "M14.8 9.3a3.9 3.9 0 1 0 0 5.4"),
        HardPoint = Marker("Hard point", "M9.8 16.5V8h5.4l-1.4 2 1.4 2H9.8");

    /// <summary>The picture on a game mode's tile: an icon over slanted bands of a colour.</summary>
    public static Texture ForMode(Sprite icon, Colour colour) => VectorSprite.Draw($"{icon.Name} mode", ModeWidth, ModeHeight, canvas =>
    {
        canvas.Clear(colour.Shaded(0.5f).ToSkia());
        using var band = new SKPaint { IsAntialias = true, Color = (colour with { A = 0.3f }).ToSkia() };
        canvas.Save();
        canvas.Skew(-0.4f, 0);
        // Three nested bands share the middle x = 300, and their 0.3 opacity adds up inward: 0.3,
        // then 0.51, then about 0.66. The skew moves the foot of each band 0.4 * 340 = 136 to the
        // left.
        foreach (var reach in (ReadOnlySpan<float>)[230, 165, 100]) canvas.DrawRect(300 - reach, 0, 2 * reach, ModeHeight, band);
        canvas.Restore();

        // Placed after Restore, or the icon would lean with the bands. Its first, dark stamp is
        // offset by (4, 7) as a shadow.
        var place = SKRect.Create(155, 45, 170, 170);
        Stamp(canvas, icon, Theme.Night with { A = 0.45f }, SKRect.Create(place.Location + new SKPoint(4, 7), place.Size));
        Stamp(canvas, icon, Theme.Bright, place);
    }).Texture;

    static Texture Shield(string name, Colour colour, Sprite charge) => VectorSprite.Draw(name, ShieldSide, ShieldSide, canvas =>
    {
        // The bright shield is 288 wide and the coloured one 252, both centred on 128, so a bright
        // rim is left around the colour. The larger one overhangs the canvas by 16 on each side,
        // where it is cropped.
        Stamp(canvas, Icons.Shield, Theme.Bright, SKRect.Create(-16, -16, 288, 288));
        Stamp(canvas, Icons.Shield, colour, SKRect.Create(2, 2, 252, 252));
        Stamp(canvas, charge, Theme.Bright, SKRect.Create(66, 58, 124, 124));
    }).Texture;

    static Texture Marker(string name, string sign) => VectorSprite.Draw(name, MarkerSide, MarkerSide, canvas =>
    {
        // From here on, coordinates and stroke widths are in the 24 by 24 grid of the path data.
        canvas.Scale(MarkerSide / 24f);
        using var diamond = SKPath.ParseSvgPathData("M12 1l11 11-11 11L1 12z");
        using var strokes = SKPath.ParseSvgPathData(sign);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(diamond, paint);
        (paint.Style, paint.StrokeCap, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, SKStrokeCap.Round, 0.8f, SKColors.Black);
        canvas.DrawPath(diamond, paint);
        // One paint serves all three strokes and fills, so the order of these changes matters:
        // white fill, thin outline, then the thicker sign.
        paint.StrokeWidth = 2;
        canvas.DrawPath(strokes, paint);
    }).Texture;

    static void Stamp(SKCanvas canvas, Sprite icon, Colour colour, SKRect place)
    {
        var texture = icon.Texture;
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        // SrcIn keeps the icon's alpha and replaces its colour, so one icon serves every layer.
        using var tint = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };

        // Textures run from the bottom up.
        using var upright = new SKAutoCanvasRestore(canvas);
        // Mirrors about the middle of the place, which therefore stays where it is. The restore
        // above undoes this at the end, so the next stamp is not mirrored too.
        canvas.Scale(1, -1, 0, place.MidY);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.CatmullRom), paint);
    }
}

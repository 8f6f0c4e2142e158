/*
 * Paints the HUD's pictures in code. Blood is computed point by point by BloodAt, while the hit
 * marker and the ring sectors are drawn with Skia. The two textures are made once and kept; Sector
 * draws a new sprite at each call, so its callers should hold on to the result.
 */
using SkiaSharp;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The pictures that only the HUD shows.</summary>
static class HudArt
{
    /// <summary>
    /// The path in HitMarker is written in these pixels, with its tip at half the height, 192. A
    /// change of size means redrawing the path.
    /// </summary>
    const int MarkerWidth = 128, MarkerHeight = 384;

    /// <summary>Wet red blotches that close in from the edges of the screen.</summary>
    public static readonly Texture Blood = Texture.Painted(nameof(Blood), 640, 360, BloodAt, repeats: false);

    /// <summary>A glow along its left edge, behind an arrowhead that points there.</summary>
    public static readonly Texture HitMarker = VectorSprite.Draw(nameof(HitMarker), MarkerWidth, MarkerHeight, canvas =>
    {
        // The glow fills the whole canvas, so it must come before the arrowhead.
        Glow(canvas, Theme.Danger.Shaded(0.85f) with { A = 0.8f });
        Emblem(canvas, "M96 62Q58 112 52 168L24 192 52 216Q58 272 96 322 58 192 96 62z", Theme.Danger, edge: 5);
    }).Texture;

    /// <summary>The upper sector of a ring, within a box of the given size whose top edge the ring touches.</summary>
    public static Sprite Sector(Vector2 size, float inner, float outer, float angle, float gap) =>
        VectorSprite.Draw(nameof(Sector), (int)size.X, (int)size.Y, canvas =>
        {
            // Puts the origin at the ring's centre, one outer radius below the top edge, so the
            // ring touches that edge.
            canvas.Translate(size.X / 2, outer);
            // With an inner radius of 100 and an outer of 200 the stops are 0.5, 0.955, 0.965 and
            // 1: grey that lightens outward, then a white rim 7 pixels wide. The stops stay in
            // order only while the ring is thicker than 9.
            using var shade = SKShader.CreateRadialGradient(
                default, outer, [new SKColor(130, 130, 130), new SKColor(185, 185, 185), SKColors.White, SKColors.White],
                [inner / outer, 1 - 9 / outer, 1 - 7 / outer, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shade };
            canvas.DrawCircle(0, 0, outer - 1, paint);

            // DstOut removes what is already drawn, so the ring must be painted first.
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
            canvas.DrawCircle(0, 0, inner, eraser);
            // Cuts away what lies beyond the two sides. An angle of 60 leaves the part from -30 to
            // 30 degrees about the top, and each cut reaches gap / 2 inward, so neighbours stand a
            // whole gap apart. The ring straight below the centre is not cut, so the box must be
            // too short to show it.
            canvas.RotateDegrees(angle / 2);
            canvas.DrawRect(-gap / 2, -2 * outer, outer, 2 * outer, eraser);
            canvas.RotateDegrees(-angle);
            canvas.DrawRect(gap / 2 - outer, -2 * outer, outer, 2 * outer, eraser);
        });

    static Colour BloodAt(Vector2 point)
    {
        var fromMiddle = Vector2.Abs(2 * point - Vector2.One);
        // Cubes give contours between an ellipse and a rectangle: 1 at the middle of an edge and
        // about 1.26 in a corner.
        var outward = MathF.Cbrt(MathF.Pow(fromMiddle.X, 3) + MathF.Pow(fromMiddle.Y, 3));
        var blotches = Noise.Layered(point.X * 14, point.Y * 8, seed: 5);
        // The narrow range gives blotches a crisp edge. Where the noise is 0.5, a stain starts at
        // an outward distance of 0.885 and is full at 0.915.
        var stain = Scalar.Smooth(Scalar.Progress(1.16f, 1.19f, outward + 0.55f * blotches));
        var haze = Scalar.Smooth(Scalar.Progress(0.35f, 1.1f, outward));
        return Colour.Hex(0xB80A00).Shaded(1 - 0.7f * stain * blotches) with { A = MathF.Min(1, 0.7f * haze + 0.6f * stain) };
    }

    static void Glow(SKCanvas canvas, Colour colour)
    {
        // A unit circle is stretched into an ellipse centred on the left edge, which fades out at
        // the right edge, top and bottom.
        using var shade = SKShader.CreateRadialGradient(
            default, 1, [colour.ToSkia(), (colour with { A = 0 }).ToSkia()], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(MarkerWidth, MarkerHeight / 2f, 0, MarkerHeight / 2f));
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    }

    static void Emblem(SKCanvas canvas, string shape, Colour colour, float edge)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = edge, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Theme.Night.ToSkia());
        // The outline goes first: the fill then covers its inner half, leaving 2.5 of the 5 pixels
        // visible.
        canvas.DrawPath(path, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, colour.ToSkia());
        canvas.DrawPath(path, paint);
    }
}

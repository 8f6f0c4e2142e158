using SkiaSharp;

namespace Halvorne.Pellit.Content.Kit;

/// <summary>Draws sprites from vector shapes, when they are first shown.</summary>
public static class VectorSprite
{
    const int IconPixels = 128;
    const float IconGrid = 24, LineWidth = 2.4f, CutWidth = 1.5f;

    /// <summary>A sprite drawn in pixels from its top left corner. The border is the margin that slicing keeps.</summary>
    public static Sprite Draw(string name, int width, int height, Action<SKCanvas> draw, float border = 0) =>
        new(new Texture(width, height, () => Rasterise(width, height, draw)) { Name = name, Repeats = false })
        { Border = new Vector4(border) };

    /// <summary>A white icon from SVG path data on a grid of 24: shapes and lines, then holes and grooves cut out of them.</summary>
    public static Sprite Icon(string name, string shapes = "", string lines = "", string holes = "", string grooves = "") =>
        Draw(name, IconPixels, IconPixels, canvas =>
        {
            canvas.Scale(IconPixels / IconGrid);
            Trace(canvas, shapes, SKPaintStyle.Fill, 0, SKBlendMode.SrcOver);
            Trace(canvas, shapes, SKPaintStyle.Stroke, 0.7f, SKBlendMode.SrcOver);
            Trace(canvas, lines, SKPaintStyle.Stroke, LineWidth, SKBlendMode.SrcOver);
            Trace(canvas, holes, SKPaintStyle.Fill, 0, SKBlendMode.DstOut);
            Trace(canvas, grooves, SKPaintStyle.Stroke, CutWidth, SKBlendMode.DstOut);
        });

    /// <summary>A circle as path data.</summary>
    public static string Circle(double x, double y, double radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 0 1 {2 * radius} 0a{radius} {radius} 0 0 1 {-2 * radius} 0z");

    /// <summary>Path data repeated around the middle of an icon's grid.</summary>
    public static string Around(string path, int times)
    {
        using var part = SKPath.ParseSvgPathData(path);
        var turn = SKMatrix.CreateRotationDegrees(360f / times, IconGrid / 2, IconGrid / 2);
        return string.Concat(Enumerable.Range(0, times).Select(_ =>
        {
            part.Transform(turn);
            return part.ToSvgPathData();
        }));
    }

    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    static void Trace(SKCanvas canvas, string data, SKPaintStyle style, float width, SKBlendMode blending)
    {
        if (data.Length == 0) return;

        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Malformed path data: {data}");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = style, StrokeWidth = width };
        (paint.BlendMode, paint.StrokeCap, paint.StrokeJoin) = (blending, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    static byte[] Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // Textures run from the bottom up.
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);

        using var drawn = bitmap.PeekPixels();
        using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        drawn.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }
}

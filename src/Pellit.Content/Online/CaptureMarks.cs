using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using SkiaSharp;

namespace Halvorne.Pellit.Content.Online;

/// <summary>Capture points as they are painted on the ground: white, for the match to tint in their owner's colour.</summary>
static class CaptureMarks
{
    const int Side = 512;
    const float Grid = 24;

    // Clear of the markings that lie on floors. A hard point's box is centred on it, and so reaches half as high.
    const float Lift = 0.06f, HardPointHeight = 6;

    const string Square = "M1.5 .6h21l.9 .9v21l-.9 .9h-21l-.9-.9v-21z";

    static readonly string Ring = VectorSprite.Circle(12, 12, 11.4);

    static readonly Texture[] Lettered =
    [
        Paint("Ground A", Ring, "M7.5 17L12 6l4.5 11M9.2 13.8h5.6"),
        Paint("Ground B", Ring, "M8.8 6.5v11h4.2a2.9 2.9 0 0 0 0-5.8H8.8h3.6a2.6 2.6 0 0 0 0-5.2z"),
        Paint("Ground C", Ring, "M15.9 8.2a5.4 5.4 0 1 0 0 7.6"),
    ];

    static readonly Texture Flagged = Paint("Ground flag", Square, "M8.8 18.5V6.5h7.6l-2 2.8 2 2.8H8.8");

    /// <summary>A, B or C, by its index.</summary>
    public static CapturePoint FixedPoint(Zone zone, int index) =>
        OnGround(zone, Lettered[index]).Add(new CapturePoint { Radius = (int)(zone.Width / 2) });

    public static CapturePoint HardPoint(Zone zone) => OnGround(zone, Flagged)
        .Add(new CapturePoint { type = CapturePoint.Type.Rectangle, Size = new Vector3(zone.Width, HardPointHeight, zone.Width) });

    // Hidden, since a match switches on only those that it uses.
    static SceneObject OnGround(Zone zone, Texture mark) => Theme.WorldCanvas(mark.Name, new Vector2(Side), zone.Width)
        .With(new TextureImage { Texture = mark }).At(zone.Centre + Vector3.Up * Lift, new Vector3(90, 0, 0)).Hidden();

    static Texture Paint(string name, string border, string sign) => VectorSprite.Draw(name, Side, Side, canvas =>
    {
        canvas.Scale(Side / Grid);
        using var edge = SKPath.ParseSvgPathData(border);
        using var strokes = SKPath.ParseSvgPathData(sign);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        Draw(edge, SKPaintStyle.Fill, width: 0, alpha: 0.16f);
        Draw(edge, SKPaintStyle.Stroke, width: 0.8f, alpha: 0.85f);
        Draw(strokes, SKPaintStyle.Stroke, width: 1.8f, alpha: 0.7f);

        void Draw(SKPath path, SKPaintStyle style, float width, float alpha)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (style, width, (Colour.White with { A = alpha }).ToSkia());
            canvas.DrawPath(path, paint);
        }
    }).Texture;
}

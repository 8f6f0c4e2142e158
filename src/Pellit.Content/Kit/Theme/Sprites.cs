using SkiaSharp;

namespace Halvorne.Pellit.Content.Kit;

/// <summary>The shapes that screens are made of. They are white or grey, to be coloured by the widget that shows them.</summary>
public static class Sprites
{
    /// <summary>The corner radius of the sliced sprites, in their own pixels.</summary>
    public const float CornerPixels = 48;

    const int SlicedSide = 128, RoundSide = 256;
    const float SliceBorder = CornerPixels + 4;

    static readonly SKRect SlicedBox = SKRect.Create(SlicedSide, SlicedSide);

    /// <summary>Sliced: a flat rounded rectangle.</summary>
    public static readonly Sprite Rounded = Sliced(nameof(Rounded), canvas => RoundBox(canvas, SlicedBox, Solid(1)));

    /// <summary>Sliced: a dark face within a bright hairline.</summary>
    public static readonly Sprite Framed = Sliced(nameof(Framed), canvas =>
    {
        RoundBox(canvas, SlicedBox, Downward(Grey(1), Grey(0.62f)));
        RoundBox(canvas, SlicedBox, Downward(Grey(0.36f), Grey(0.25f)), inset: 5);
    });

    /// <summary>Sliced: a key, lit from above, with a lip below.</summary>
    public static readonly Sprite Raised = Sliced(nameof(Raised), canvas =>
    {
        RoundBox(canvas, SlicedBox, Solid(0.58f));
        RoundBox(canvas, SlicedBox with { Bottom = SlicedSide - 16 }, Downward(Grey(1), Grey(0.84f)));
    });

    /// <summary>Sliced: the edge of a rounded rectangle.</summary>
    public static readonly Sprite Rim = Sliced(nameof(Rim), canvas =>
    {
        RoundBox(canvas, SlicedBox, Solid(1));
        RoundBox(canvas, SlicedBox, new SKPaint { BlendMode = SKBlendMode.DstOut }, inset: 11);
    });

    public static readonly Sprite Disc = Radial(nameof(Disc), radius => Within(radius, 1));
    public static readonly Sprite Ring = Radial(nameof(Ring), radius => Within(radius, 1) - Within(radius, 0.8f));
    public static readonly Sprite ThinRing = Radial(nameof(ThinRing), radius => Within(radius, 1) - Within(radius, 0.955f));
    public static readonly Sprite Glow = Radial(nameof(Glow), radius => MathF.Pow(Scalar.Smooth(1 - radius), 1.5f));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Sprite Vignette = Radial(nameof(Vignette), radius => Scalar.Smooth(Scalar.Progress(0.5f, 1.45f, radius)));

    public static readonly Sprite FadeUpward = Shaded(nameof(FadeUpward), 4, 128, point => Scalar.Smooth(1 - point.Y));
    public static readonly Sprite FadeDownward = Shaded(nameof(FadeDownward), 4, 128, point => Scalar.Smooth(point.Y));
    public static readonly Sprite FadeRightward = Shaded(nameof(FadeRightward), 128, 4, point => Scalar.Smooth(1 - point.X));

    /// <summary>Solid in the middle, fading to both sides: the band behind a banner.</summary>
    public static readonly Sprite Band = Shaded(nameof(Band), 128, 4, point => Scalar.Smooth(3 * MathF.Min(point.X, 1 - point.X)));

    /// <summary>The slanted strokes that stand before a title.</summary>
    public static readonly Sprite Slashes = VectorSprite.Icon(nameof(Slashes), "M5.5 3H12L7 21H.5zM15.5 3h3l-5 18h-3zM22 3h1.3l-5 18H17z");

    /// <summary>A crescent whose hollow side faces +x, to mark where a hit came from.</summary>
    public static readonly Sprite Crescent =
        VectorSprite.Icon(nameof(Crescent), "M14 1Q10 5 9.2 10L6.5 12l2.7 2Q10 19 14 23Q9.5 12 14 1z");

    static Sprite Sliced(string name, Action<SKCanvas> draw) => VectorSprite.Draw(name, SlicedSide, SlicedSide, draw, SliceBorder);

    static Sprite Shaded(string name, int width, int height, Func<Vector2, float> alphaAt) =>
        new(Texture.Painted(name, width, height, point => Colour.White with { A = alphaAt(point) }, repeats: false));

    static Sprite Radial(string name, Func<float, float> alphaAt) =>
        Shaded(name, RoundSide, RoundSide, point => alphaAt(2 * Vector2.Distance(point, Anchor.Centre)));

    // Coverage of a circle whose edge is soft over one pixel and stays clear of the texture's own edge.
    static float Within(float radius, float edge) => Scalar.Clamp01((edge - radius) * RoundSide / 2 - 1.5f);

    static SKColor Grey(float level) => Colour.White.Shaded(level).ToSkia();

    static SKPaint Solid(float level) => new() { Color = Grey(level) };

    static SKPaint Downward(SKColor top, SKColor bottom) =>
        new() { Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, SlicedSide), [top, bottom], SKShaderTileMode.Clamp) };

    static void RoundBox(SKCanvas canvas, SKRect box, SKPaint paint, float inset = 0)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), CornerPixels - inset, CornerPixels - inset, paint);
        }
    }
}

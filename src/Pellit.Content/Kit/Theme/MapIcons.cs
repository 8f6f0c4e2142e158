using SkiaSharp;

namespace Halvorne.Pellit.Content.Kit;

/// <summary>The minimap's icons, each edged in black to read on any ground. Those that point, point up.</summary>
public static class MapIcons
{
    const int Side = 64;
    const float Grid = 24, EdgeWidth = 3.4f;
    const string Arrow = "M12 2.5l8 18.5-8-4.5L4 21z", Drop = "M12 2.5q7 7.5 7 11.5a7 7 0 0 1-14 0q0-4 7-11.5z";

    public static readonly Texture
        Player = Draw(nameof(Player), Theme.Accent, Arrow),
        Enemy = Draw(nameof(Enemy), Theme.Danger, Drop, size: 0.85f),
        Dead = Draw(nameof(Dead), Theme.Muted, "M4 7l3-3 5 5 5-5 3 3-5 5 5 5-3 3-5-5-5 5-3-3 5-5z", size: 0.65f),
        Health = Draw(nameof(Health), Theme.Success, "M9 3h6v6h6v6h-6v6H9v-6H3V9h6z", size: 0.62f),
        Ammo = Draw(nameof(Ammo), Theme.Bright, "M3 16l8.5-8.5Q16 3 21.5 2.5 21 8 16.5 12.5L8 21z", size: 0.58f),
        Weapon = Draw(nameof(Weapon), Theme.Cool, "M2.5 5H22v6h-7.5L13.5 14h-3l-1 6H3L5 11 2.5 9.5z", size: 0.75f);

    /// <summary>White, for a match to tint as friend or foe.</summary>
    public static readonly Texture OtherPlayer = Draw(nameof(OtherPlayer), Colour.White, Arrow, size: 0.9f);

    /// <summary>The mouse pointer of the views from above, which lies on the same ground.</summary>
    public static readonly Texture Reticle = Draw(nameof(Reticle), Theme.Accent,
        "M11 2h2v6h-2zM11 16h2v6h-2zM2 11h6v2H2zM16 11h6v2h-6zM11.3 11.3h1.4v1.4h-1.4z", size: 0.7f);

    static Texture Draw(string name, Colour colour, string shape, float size = 1) => VectorSprite.Draw(name, Side, Side, canvas =>
    {
        canvas.Scale(size, size, Side / 2f, Side / 2f);
        canvas.Scale(Side / Grid);
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = EdgeWidth / size, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Theme.Night.ToSkia());
        canvas.DrawPath(path, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, colour.ToSkia());
        canvas.DrawPath(path, paint);
    }).Texture;
}

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Shows a sprite, whole, sliced or filled. Without a sprite it is a plain rectangle.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }
    public FillDirection FillDirection { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Canvas units to a pixel of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public bool KeepsProportions { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while a control is hovered, pressed or disabled.</summary>
    internal Sprite? StateSprite { get; set; }

    internal override SpriteFrame? Shape => Sprite is null ? null : Frame;

    SpriteFrame Frame
    {
        get
        {
            if ((StateSprite ?? Sprite) is not { } sprite) return new SpriteFrame(null, Rect.Area, default);

            var area = KeepsProportions ? Rect.Area.Fitted(sprite.Size) : Rect.Area;
            return Mode == ImageMode.Sliced
                ? SpriteFrame.Sliced(sprite, area, BorderScale)
                : new SpriteFrame(sprite.Texture, area, new Rect(sprite.UvMin, sprite.UvMax));
        }
    }

    internal override void Paint(Painter painter)
    {
        if (Mode != ImageMode.Filled) Frame.Paint(painter);
        else if (FillDirection == FillDirection.Clockwise) Frame.PaintSector(painter, FillAmount);
        else Frame.PaintPart(painter, FilledPart);
    }

    Rect FilledPart => FillDirection switch
    {
        FillDirection.Leftward => new Rect(new Vector2(1 - FillAmount, 0), Vector2.One),
        FillDirection.Upward => new Rect(Vector2.Zero, new Vector2(1, FillAmount)),
        _ => new Rect(Vector2.Zero, new Vector2(FillAmount, 1)),
    };
}

namespace Halvorne.Pellit.Content.Kit;

public static partial class Theme
{
    /// <summary>A sprite stretched over its rectangle, or a plain rectangle.</summary>
    public static SceneObject Patch(Sprite? sprite, Colour colour) =>
        Box(sprite?.Name ?? "Patch").With(new Image { Sprite = sprite, Colour = colour });

    /// <summary>One of <see cref="Icons"/>.</summary>
    public static SceneObject Glyph(Sprite icon, float size = 36) =>
        Patch(icon, Bright).Sized(size, size).Set<Image>(image => image.KeepsProportions = true);

    /// <summary>A texture, which scripts may replace.</summary>
    public static SceneObject Picture(Texture? texture, float width, float height, TextureFit fit = TextureFit.Contain) =>
        Box("Picture").Sized(width, height).With(new TextureImage { Texture = texture, Fit = fit });

    /// <summary>Clips its children to a rounded rectangle.</summary>
    public static SceneObject RoundedMask(float radius, params ReadOnlySpan<SceneObject> children) =>
        Box("Mask", children).Backed(Sprites.Rounded, Colour.Clear, radius).With(new ShapeMask());

    /// <summary>A round picture within a ring, such as an avatar.</summary>
    public static SceneObject Portrait(Texture? texture, float size) => Box("Portrait",
        Patch(Sprites.Disc, Slate).Stretched(2).With(new ShapeMask()).With(Picture(texture, 0, 0, TextureFit.Cover).Stretched()),
        Patch(Sprites.ThinRing, Accent).Stretched()).Sized(size, size);

    /// <summary>A bar that shows a share, as a <see cref="Slider"/> that takes no pointer.</summary>
    public static SceneObject Gauge(Colour colour, float width, float height = 16) => Box("Gauge",
            Box("Fill").Backed(Sprites.Rounded, colour, height / 2).Stretched().Into(out AnchoredRect fill))
        .Backed(Sprites.Rounded, Night with { A = 0.6f }, height / 2).Sized(width, height)
        .With(new Slider { Fill = fill, Value = 1, Feedback = Feedback.None });

    /// <summary>A bar that shows a share, as a filled <see cref="Image"/> over a dark track.</summary>
    public static SceneObject FillBar(Colour colour, float width, float height, out Image fill) =>
        Box("Bar", Patch(null, Night with { A = 0.7f }).Stretched(), Patch(null, colour).Stretched(2).Into(out fill))
            .Sized(width, height).Filling(fill, FillDirection.Rightward);

    /// <summary>A ring that fills clockwise over a dark disc, around its children.</summary>
    public static SceneObject Dial(Colour colour, float size, out Image fill, params ReadOnlySpan<SceneObject> children) =>
        Box("Dial", Patch(Sprites.Disc, Night with { A = 0.7f }).Stretched(), Patch(Sprites.Ring, colour).Stretched().Into(out fill))
            .With(children).Sized(size, size).Filling(fill, FillDirection.Clockwise);

    static SceneObject Filling(this SceneObject item, Image fill, FillDirection direction)
    {
        (fill.Mode, fill.FillDirection) = (ImageMode.Filled, direction);
        return item;
    }
}

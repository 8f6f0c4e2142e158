namespace Halvorne.Pellit.Content.Kit;

public static partial class Theme
{
    static StateLooks<Colour> AccentLooks =>
        new(Accent, Colour.Hex(0xFFD066), Colour.Hex(0xD98F12), Colour.Hex(0x8A8676, 0.7f));

    public static StateLooks<Colour> SlateLooks =>
        new(Slate, Colour.Hex(0x566E9E), Colour.Hex(0x283246), Slate with { A = 0.45f });

    static StateLooks<Colour> RowLooks =>
        new(Slate with { A = 0.38f }, Colour.Hex(0x4D6185, 0.8f), Colour.Hex(0x9A6A14, 0.9f), Slate with { A = 0.2f });

    static StateLooks<Colour> TouchLooks =>
        new(Night with { A = 0.45f }, Night with { A = 0.45f }, Accent with { A = 0.75f }, Night with { A = 0.2f });

    /// <summary>The amber button of what the player most likely wants: one to a screen.</summary>
    public static SceneObject PrimaryButton(Phrase text, Sprite? icon = null) =>
        Captioned(text, icon, Night).Clickable(Sprites.Raised, AccentLooks);

    public static SceneObject PlainButton(Phrase text, Sprite? icon = null) =>
        Captioned(text, icon, Bright).Clickable(Sprites.Raised, SlateLooks);

    public static SceneObject BackButton() => PlainButton(("Back", "Назад"), Icons.Left);

    /// <summary>A square button, named after its icon.</summary>
    public static SceneObject IconButton(Sprite icon, float size = ControlHeight) =>
        Box(icon.Name, Glyph(icon, size / 2).Pinned(Anchor.Centre, 0, 2)).Sized(size, size).Clickable(Sprites.Raised, SlateLooks);

    /// <summary>A round button for thumbs, over the game, named after its icon.</summary>
    public static SceneObject TouchButton(Sprite icon, float size = 128) =>
        Box(icon.Name, Patch(Sprites.ThinRing, Bright with { A = 0.55f }).Stretched(), Glyph(icon, size * 0.52f)).Sized(size, size)
            .With(new Image { Sprite = Sprites.Disc }, new Button { Colours = TouchLooks });

    /// <summary>A row of a list that can be clicked.</summary>
    public static SceneObject ListRow(params ReadOnlySpan<SceneObject> cells) =>
        Row(cells).Named("List row").Padded(new Insets(20, 0)).High(64).Clickable(Sprites.Rounded, RowLooks);

    /// <summary>A column that can be clicked, such as a weapon in the shop or a slot of the inventory.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Card").Padded(20).Spaced(10).Clickable(Sprites.Framed, new StateLooks<Colour>(
            Colour.Hex(0x5A719E, 0.94f), Colour.Hex(0x8CA8DC, 0.97f), Colour.Hex(0xFFC860), Glass with { A = 0.55f }), radius: 16);

    /// <summary>A picture that can be clicked, with a name and any further lines over its darkened foot.</summary>
    public static SceneObject Tile(Texture? picture, Phrase name, params ReadOnlySpan<SceneObject> details) => Box(name.English,
            RoundedMask(13,
                Picture(picture, 0, 0, TextureFit.Cover).Stretched(),
                Patch(Sprites.FadeUpward, Night with { A = 0.95f }).Along(Anchor.Bottom, 190)).Stretched(3),
            Column([Heading(name).Shadowed(), .. details]).Spaced(2).Aligned(Anchor.BottomLeft, stretch: true)
                .Stretched(new Insets(22, 18)))
        .Sized(420, 280).Clickable(Sprites.Rounded, SlateLooks, radius: 16);

    /// <summary>Marks a chosen tile or card, in its top right corner. Scripts know it as a <see cref="TextureImage"/>.</summary>
    public static SceneObject Tick() => Picture(Sprites.Disc.Texture, 48, 48).Named("Tick").Coloured(Accent)
        .With(Glyph(Icons.Check, 28).Coloured(Night)).Pinned(Anchor.TopRight, 14, 14).Floating();

    /// <summary>Makes any rectangle a button, on a sliced sprite that takes the colours of the states.</summary>
    public static SceneObject Clickable(this SceneObject item, Sprite face, StateLooks<Colour> looks, float radius = ControlRadius) =>
        item.Controlled(new Button(), face, looks, radius);

    static SceneObject Controlled(this SceneObject item, Control control, Sprite face, StateLooks<Colour> looks, float radius)
    {
        var rimColour = looks == AccentLooks ? Bright : Accent;
        item.Add(Box("Rim").Backed(Sprites.Rim, rimColour, radius).Stretched().Floating().Into(out Image rim));
        (control.Colours, control.Highlight, control.ClickSound) = (looks, rim, Cues.Click);
        return item.Backed(face, Colour.White, radius).With(control);
    }

    static SceneObject Captioned(Phrase text, Sprite? icon, Colour ink)
    {
        var caption = Heading(text).Coloured(ink);
        var row = icon is null ? Row(caption) : Row(Glyph(icon, 32).Coloured(ink), caption);
        return row.Named(text.English).Spaced(14).Aligned(Anchor.Centre).Padded(new Insets(Padding, 4, Padding, 0)).High(ControlHeight);
    }
}

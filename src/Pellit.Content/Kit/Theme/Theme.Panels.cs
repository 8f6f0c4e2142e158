namespace Halvorne.Pellit.Content.Kit;

public static partial class Theme
{
    /// <summary>A column on dark glass.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Panel").OnGlass().Padded(Padding).Set<Image>(image => image.BlocksPointer = true);

    /// <summary>A row on a light plate that lets the pointer through: for the HUD.</summary>
    public static SceneObject Plate(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Named("Plate").Backed(Sprites.Rounded, Night with { A = 0.66f }, ControlRadius).Padded(new Insets(20, 10));

    /// <summary>An icon and a figure in a capsule, such as the player's money.</summary>
    public static SceneObject Chip(Sprite icon, Phrase text) =>
        Row(Glyph(icon).Coloured(Accent), Heading(text)).Named("Chip").OnGlass(radius: 30).Spaced(12).Padded(new Insets(16, 11, 26, 11));

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static SceneObject Scrim(float strength = 0.7f) =>
        Patch(null, Deep with { A = strength }).Named("Scrim").Stretched().Set<Image>(image => image.BlocksPointer = true);

    /// <summary>Darkens the left of the screen, so that a menu reads there while the scene shows on the right.</summary>
    public static SceneObject SideShade(float width = 1200) =>
        Patch(Sprites.FadeRightward, Night with { A = 0.88f }).Along(Anchor.Left, width);

    /// <summary>A whole screen: a title and some extras along the top, the body, and buttons along the bottom.</summary>
    public static SceneObject Page(Phrase title, SceneObject[] extras, SceneObject body, params ReadOnlySpan<SceneObject> footer) =>
        Group(title.English,
            Scrim(0.76f),
            Column(Row([Masthead(title), Spacer(), .. extras]), body.Growing(), Row(footer)).Spaced(Padding).Stretched(Margin))
        .FadingIn();

    /// <summary>A titled panel in the middle of a darkened screen.</summary>
    public static SceneObject Dialog(Phrase title, float width, params ReadOnlySpan<SceneObject> children) =>
        Group(title.English, Scrim(), Panel([Masthead(title), Divider(), .. children]).Padded(40).Wide(width)).FadingIn();

    /// <summary>An announcement on a dark band between two lines of colour.</summary>
    public static SceneObject Banner(Colour colour, params ReadOnlySpan<SceneObject> children) =>
        Column([.. children, Rule(Anchor.Top, colour), Rule(Anchor.Bottom, colour)]).Named("Banner").Aligned(Anchor.Centre).Spaced(4)
            .With(new Image { Sprite = Sprites.Band, Colour = Night with { A = 0.8f } }).Padded(new Insets(0, 24)).Wide(1400).FadingIn();

    /// <summary>A line of an options panel: an icon, a name and the control.</summary>
    public static SceneObject Setting(Sprite icon, Phrase name, SceneObject control) =>
        Row(Glyph(icon).Coloured(Muted), Body(name).Growing(), control).High(ControlHeight);

    static SceneObject Rule(Vector2 edge, Colour colour) => Patch(Sprites.Band, colour).Along(edge, 3);
}

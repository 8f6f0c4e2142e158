namespace Halvorne.Pellit.Content.Kit;

// Labels are as large as their text, unless they are given a size: then the text shrinks a little, and after that loses its end.
public static partial class Theme
{
    const float SmallestShare = 0.7f;

    public static SceneObject Title(Phrase text) => Lettered(text, LargeType, FontFace.Display, Bright);

    public static SceneObject Heading(Phrase text) => Lettered(text, BodyType, FontFace.Bold, Bright);

    public static SceneObject Body(Phrase text) => Lettered(text, BodyType, FontFace.Regular, Bright);

    public static SceneObject Caption(Phrase text) => Lettered(text, SmallType, FontFace.Regular, Muted);

    /// <summary>The small spaced heading of a section or a table's column. Write it in capitals.</summary>
    public static SceneObject Overline(Phrase text) =>
        Lettered(text, SmallType, FontFace.Bold, Muted).Set<Label>(label => label.LetterSpacing = 0.08f);

    /// <summary>A figure or a word on the HUD, shadowed to read against the scene.</summary>
    public static SceneObject Readout(Phrase text, float size = LargeType) => Lettered(text, size, FontFace.Display, Bright).Shadowed();

    /// <summary>Wraps at the width of its column, or at the one it is given.</summary>
    public static SceneObject Paragraph(Phrase text) => Lettered(text, SmallType, FontFace.Regular, Muted).Set<Label>(label =>
        (label.Wraps, label.Abbreviates, label.FitsText, label.Alignment) = (true, false, Dimensions.Vertical, Anchor.TopLeft));

    /// <summary>A title behind the accent's strokes.</summary>
    public static SceneObject Masthead(Phrase text) => Row(Glyph(Sprites.Slashes, 60).Coloured(Accent), Title(text).Shadowed());

    /// <summary>A key of the keyboard or a gamepad, for help texts.</summary>
    public static SceneObject KeyCap(Phrase key) => Row(Lettered(key, SmallType, FontFace.Bold, Night))
        .Backed(Sprites.Raised, Bright, radius: 8).Padded(new Insets(14, 9, 14, 5));

    static SceneObject Lettered(Phrase text, float size, FontFace face, Colour colour) =>
        Box(text.English.Length > 0 ? text.English : "Label").Set<AnchoredRect>(rect => rect.Yields = true).With(new Label
        {
            Phrase = text,
            FontSize = size,
            SmallestFontSize = size * SmallestShare,
            Face = face,
            Colour = colour,
            Alignment = Anchor.Left,
            FitsText = Dimensions.Both,
            Abbreviates = true,
        });
}

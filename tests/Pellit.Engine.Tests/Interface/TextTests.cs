/*
 * Checks how text is read, measured, translated and edited, by setting properties on a Label or
 * TextField and reading the result back. Results such as PlainText and TextArea follow a property
 * change at once, with no frame stepped in between. The last test goes through simulated clicks,
 * typing and keys instead.
 */
namespace Halvorne.Pellit.Engine.Tests.Interface;

public sealed class TextTests : OverlayFixture
{
    /// <summary>
    /// A tag that is never closed, has an unknown value or closes nothing stays in the text as
    /// written; NaN does not count as a size.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a<size=50>b</size></color><b>c</b>", "abc")]
    [InlineData("<color=#10ff20>a<color=red>b</color>c</color>", "abc")]
    [InlineData("<color=red>never closed", "<color=red>never closed")]
    [InlineData("<color=mauve>a</color> </b>", "<color=mauve>a</color> </b>")]
    [InlineData("<size=NaN>a</size> 1 < 2 <", "<size=NaN>a</size> 1 < 2 <")]
    public void Tags_are_read_and_broken_ones_show_as_text(string text, string shown)
    {
        var label = ShowLabel(new Label { Text = text });
        Assert.Equal(shown, label.PlainText);

        label.ReadsTags = false;
        Assert.Equal(text, label.PlainText);
    }

    [Fact]
    public void Cyrillic_and_infinity_have_glyphs_and_what_is_missing_is_a_box()
    {
        var font = Font.Of(FontFace.Regular);
        var box = font.Glyph(Font.MissingCharacter);

        Assert.DoesNotContain(box, "ЖёЯ∞…•".Select(font.Glyph));
        // Characters the font lacks must share the glyph of MissingCharacter, which is a real
        // glyph and not index 0.
        Assert.All("漢\u0E01", character => Assert.Equal(box, font.Glyph(character)));
        Assert.NotEqual(0, box);
    }

    [Fact]
    public void Text_that_is_too_wide_wraps_shrinks_or_loses_its_end()
    {
        // The box is 100 wide and cannot hold both words at size 24. Each remedy is switched off
        // before the next, so each is tested alone.
        var label = ShowLabel(new Label { Text = "mmmm mmmm", FontSize = 24 });
        Assert.True(label.Overflows);

        label.Wraps = true;
        // Two lines of 30 make 60.
        Assert.Equal((false, 60), (label.Overflows, label.TextArea.Height));

        (label.Wraps, label.SmallestFontSize) = (false, 8);
        // The lower bound shows that the text shrinks no further than it needs to.
        Assert.InRange(label.TextArea.Width, 94, 100.5f);

        (label.SmallestFontSize, label.Abbreviates) = (0, true);
        Assert.Equal("mmm…", label.PlainText);
    }

    [Fact]
    public void Setting_the_language_stores_it_and_changes_fixed_labels_even_hidden_ones()
    {
        // Both labels follow the language at first. Setting Text by hand takes the second one out
        // of translation, while the inactive one must still change.
        Label hidden = ShowLabel(new Label { Phrase = ("Play", "Играть") }), rewritten = ShowLabel(new Label { Phrase = ("A", "Б") });
        (hidden.Object.Active, rewritten.Text) = (false, "12");
        var localization = Overlay.Add<Localization>();

        localization.CurrentLanguage = "Russian";
        Assert.Equal(("Russian", "Играть", "12"), (World.Preferences.GetText("Language"), hidden.Text, rewritten.Text));

        // An unknown language leaves the labels as they were.
        localization.CurrentLanguage = "Elvish";
        Assert.Equal("Играть", hidden.Text);
    }

    [Fact]
    public void A_field_edits_at_its_caret_cuts_a_paste_and_stops_listening_after_enter()
    {
        var display = new Label { Alignment = Anchor.Left };
        var field = new TextField { Display = display, LengthLimit = 6, IsMasked = true };
        Show(Box(0, 0, 200, 40, field).With(Box(0, 0, 200, 40, display)));

        Click(150, 20);
        // The line break is dropped, giving "aЖcd" with the caret at the end. Left and Backspace
        // remove "c", Home and Delete remove "a", and Right puts the caret between "Ж" and "d".
        World.Input.SendText("aЖ\ncd");
        Tap(Key.LeftArrow, Key.Backspace, Key.Home, Key.Delete, Key.RightArrow);
        Assert.Equal(("Жd", "••"), (field.Text, display.Text));

        Hold(Key.LeftControl, isDown: true);
        // Two of six characters are taken, so the paste is cut to four and goes in at the caret.
        // Enter ends editing, so the Backspace after it changes nothing.
        Tap(Key.V, Key.Enter, Key.Backspace);
        Assert.Equal("Жxxxxd", field.Text);
    }

    Label ShowLabel(Label label) => Show(Box(0, 0, 100, 100, label)).Require<Label>();
}

/*
 * Drives interface pages through a Playthrough, which finds controls by their labels, and checks
 * layout, input and the Playthrough's own fault finding. A test either opens the Widgets scene or
 * builds a small overlay of its own, acts on it, and then reads the label faults, the controls or
 * the log.
 */
using Halvorne.Pellit.Content.Kit;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Tests.Kit;

public sealed class ThemeTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void No_label_of_the_widget_pages_is_clipped_or_overlaps_in_either_language(int width, int height)
    {
        using var play = new Playthrough("Widgets");
        play.World.Application.ScreenSize = new Vector2(width, height);
        play.Step();

        foreach (string language in (string[])["Russian", "English"])
        {
            foreach (string label in (string[])[language, "Region", "USA", "Tiles", "Back", "HUD", "Pause", "Main menu"])
            {
                // The language is clicked first, so the rest of the path is walked in it, with
                // faults looked for after every click.
                play.Click(label);
                Assert.Empty(play.LabelFaults());
            }
        }
    }

    [Fact]
    public void A_window_without_size_does_no_harm()
    {
        using var play = new Playthrough("Widgets");
        var before = play.FindControl<Button>("Icons").Rect.ScreenArea;

        play.World.Application.ScreenSize = Vector2.Zero;
        play.Wait(0.5f);
        // A scale or ratio worked out from a zero size could leave infinite or undefined positions
        // in the vertices.
        Assert.All(play.World.Interface.PaintOverlays().Vertices.ToArray(), vertex => Assert.True(vertex.Position.IsValid));

        play.World.Application.ScreenSize = new Vector2(1280, 720);
        play.Step();
        // Relies on the scene having begun at 1280 by 720, the size restored here.
        Assert.Equal(before, play.FindControl<Button>("Icons").Rect.ScreenArea);
        Assert.Empty(play.Log);
    }

    [Fact]
    public void A_copied_screen_works_on_its_own_and_an_open_list_takes_the_next_click_or_escape()
    {
        var template = Overlay("Menu", 0, Panel(Choice("Region", "North", "South", "West"), PlainButton("Under the list"), Entry("Name")));
        using var play = Playthrough.Of(() => [template.InertCopy()]);
        var dropdown = play.Find<Dropdown>();

        play.Click("Region");
        play.Click("West");
        Assert.Equal((2, "West", false), (dropdown.Value, dropdown.Caption!.Text, dropdown.IsOpen));

        play.Click("Region");
        play.Tap(Key.Escape);
        Assert.False(dropdown.IsOpen);

        play.Click("Region");
        // The open list lies over the button, so this click is refused, and the list stays open
        // for the next one to close.
        Assert.Contains("covered", Assert.Throws<PlaythroughException>(() => play.Click("Under the list")).Message);
        play.ClickAt(Vector2.One);
        play.TypeInto("Name", "<b>Ann</b>");
        Assert.Equal(["West", "Under the list", "<b>Ann</b>"], play.ShownTexts());
        // The choice of index 2 was made in the copy; the template must keep 0.
        Assert.Equal(0, template.GetInChildren<Dropdown>()!.Value);
    }

    [Fact]
    public void A_playthrough_notices_hidden_buttons_and_unreadable_labels()
    {
        using var play = Playthrough.Of(() =>
        [
            Overlay("Faulty", 0,
                PlainButton("Hidden").Hidden(),
                Body("Far too long for its place").Wide(80).Pinned(Anchor.Top),
                Body("Off the edge").Pinned(Anchor.Left, -40),
                Body("First"),
                Body("Second")),
        ]);

        Assert.Throws<PlaythroughException>(() => play.Click("Hidden"));
        // Collection demands exactly three faults in this order: the hidden button adds none, and
        // the overlapping pair is reported once.
        Assert.Collection(play.LabelFaults(),
            fault => Assert.Contains("does not fit", fault),
            fault => Assert.Contains("leaves the screen", fault),
            fault => Assert.Contains("overlaps \"Second\"", fault));
    }
}

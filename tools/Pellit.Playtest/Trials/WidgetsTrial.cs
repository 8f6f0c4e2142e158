/*
 * Puts the theme's widgets on several screens, clicks through them in each language and saves a
 * picture at every stop. Build places the screens under one overlay with only Controls visible, in
 * front of a small 3D backdrop. The nested Screens component, on that overlay, switches screens
 * and language when buttons call it. Show drives those same buttons, and each round has to begin
 * and end on Controls.
 */
using Halvorne.Pellit.Content.Kit;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Every widget of the theme, on a few screens that double as examples of how to write one.</summary>
sealed partial class WidgetsTrial : Trial
{
    static readonly Texture
        Dusk = Landscape(0xF0A060, 0x3A3F78), Noon = Landscape(0xCFE6F2, 0x3C86D0), Dawn = Landscape(0xF4D9A0, 0x4A8F8A);

    public override void Show(Playthrough play, string folder)
    {
        // The enum's names serve as the names of the buttons to click, so a new language needs a
        // button of that name on Controls.
        foreach (var language in Enum.GetNames<Language>())
        {
            play.Click(language);
            Save("Controls");
            play.Click("Region");
            Save("List");
            play.Click("Asia");
            play.TypeInto("Your name", "Ann Анна ");
            Save("Typing");
            Visit("Tiles", "Back");
            Visit("Icons", "Back");
            play.Click("HUD");
            Save("HUD");
            // Starts from the HUD, which holds the pause button, and ends on Controls, ready for
            // the next language.
            Visit("Pause", "Main menu");

            void Visit(string screen, string wayBack)
            {
                play.Click(screen);
                Save(screen);
                play.Click(wayBack);
            }

            void Save(string name)
            {
                play.Wait(0.2f);
                play.SavePicture(Path.Combine(folder, $"{Name}-{name}-{language}.png"));
                // The check comes after the picture is saved, so a screen with faulty labels can
                // still be looked at. The pattern matches only a list with at least one fault, and
                // the exception ends the trial.
                if (play.LabelFaults() is [_, ..] faults) throw new PlaythroughException(string.Join('\n', faults));
            }
        }
    }

    /// <summary>
    /// Screens and Localization sit on the same object, because Speak looks for the latter on its
    /// own object. The screens must be that object's direct children for Open to reach them.
    /// </summary>
    protected override IEnumerable<SceneObject> Build()
    {
        var screens = new Screens();
        yield return Backdrop();
        yield return Overlay("Widgets", order: 0,
                Controls(screens), Tiles(screens).Hidden(), IconSheet(screens).Hidden(), Hud(screens).Hidden(),
                PauseDialog(screens).Hidden())
            .With(screens, new Localization());
    }

    static SceneObject Backdrop() => new("Backdrop")
    {
        new SceneObject("Camera") { new Camera() },
        new SceneObject("Sky") { new Sky() },
        Signboard("Name plate", new Vector2(240, 70), worldWidth: 1.2f,
            Readout(("Sentry", "Часовой"), BodyType).Pinned(Anchor.Top),
            FillBar(Danger, 200, 18, out var health).Pinned(Anchor.Bottom).Set<AnchoredRect>(_ => health.FillAmount = 0.6f))
            .At(new Vector3(2, 0.8f, 6), new Vector3(0, 200, 0)),
    };

    /// <summary>
    /// Paints a sky with two ridges from two colours. The sky's blend runs from 0 at a height of
    /// 0.45 to 1 at 0.85. Each ridge goes from clear to solid within 1/200 of the height, little
    /// more than a pixel of 256, which softens its edge. The remainders of the colours shift the
    /// sine waves, so different colours can give different hills. The near ridge is blended last to
    /// cover the far one.
    /// </summary>
    static Texture Landscape(uint horizon, uint zenith) => Texture.Painted("Landscape", 256, 256, repeats: false, colourAt: point =>
    {
        var sky = Colour.Blend(Colour.Hex(horizon), Colour.Hex(zenith), (point.Y - 0.45f) * 2.5f);
        var (far, near) = (0.52f + 0.07f * MathF.Sin(point.X * 9 + horizon % 7), 0.42f + 0.05f * MathF.Sin(point.X * 6 + zenith % 5));
        var land = Colour.Blend(sky, Colour.Hex(zenith).Shaded(0.7f), (far - point.Y) * 200);
        return Colour.Blend(land, Colour.Hex(zenith).Shaded(0.4f), (near - point.Y) * 200);
    });

    /// <summary>Shows one of its object's children at a time.</summary>
    sealed class Screens : Component
    {
        /// <summary>
        /// Only direct children are compared, by exact name; a name that none of them has hides
        /// them all.
        /// </summary>
        public void Open(string name)
        {
            foreach (var screen in Object.Children) screen.Active = screen.Name == name;
        }

        public void Speak(Language language) => Object.Require<Localization>().CurrentLanguage = language.ToString();
    }
}

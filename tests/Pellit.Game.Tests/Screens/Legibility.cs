/*
 * Takes a running scene through two languages and four window sizes, and fails with the list of
 * faults at the first pair that has any. It leaves the scene in English at 960 by 540, then clicks
 * on to the next screen if asked.
 */
namespace Halvorne.Pellit.Scripts.Tests.Screens;

/// <summary>Checks whatever is on the screen in both languages, and in windows of every shape.</summary>
static class Legibility
{
    static readonly Vector2[] Windows = [new(1024, 768), new(2560, 1080), new(2560, 1440), new(960, 540)];

    public static void AssertLegible(this Playthrough play, string? thenClick = null)
    {
        foreach (var language in (Language[])[Language.Russian, Language.English])
        {
            play.World.Preferences.SetText(Localization.PreferenceKey, language.ToString());
            foreach (var window in Windows)
            {
                play.World.Application.ScreenSize = window;
                // The new language and size need frames to reach the labels.
                play.Step(2);
                Assert.Equal(language, play.World.Interface.Language);
                var faults = play.LabelFaults();
                Assert.True(faults.Count == 0, $"In {language} at {window}: {string.Join('\n', faults)}");
            }
        }

        if (thenClick is not null) play.Click(thenClick);
    }
}

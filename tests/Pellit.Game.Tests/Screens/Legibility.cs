namespace Halvorne.Pellit.Scripts.Tests.Screens;

/// <summary>Checks whatever is on the screen in windows of every shape.</summary>
public static class Legibility
{
    static readonly Vector2[] Windows = [new(1024, 768), new(2560, 1080), new(2560, 1440), new(960, 540)];

    /// <summary>Each language, and whether the game runs on a phone.</summary>
    public static TheoryData<Language, bool> Setups => new() { { Language.English, false }, { Language.Russian, false }, { Language.Russian, true } };

    /// <summary>A first run, with every weapon bought.</summary>
    public static PlayOptions Options(Language language, bool isPhone) => new()
    {
        IsPhone = isPhone,
        ShowsHelp = true,
        BeforeStart = world =>
        {
            world.Preferences.SetText(Localization.PreferenceKey, language.ToString());
            world.Preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount);
        },
    };

    public static void AssertLegible(this Playthrough play, string? thenClick = null)
    {
        foreach (var window in Windows)
        {
            play.World.Application.ScreenSize = window;
            play.Step(2);
            var faults = play.LabelFaults();
            Assert.True(faults.Count == 0, $"At {window}: {string.Join('\n', faults)}");
        }

        if (thenClick is not null) play.Click(thenClick);
    }
}

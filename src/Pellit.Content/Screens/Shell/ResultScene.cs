/*
 * Describes the scenes shown after a level and builds them from one template. The static instances
 * hold what differs, and Build joins the manager, the harbour backdrop, the hero in a fitting
 * pose, the summary panel and the advert card. The level just played is read from LastLevel, which
 * LevelShell sets when it builds a level. LevelShell also takes its banners' headlines and colours
 * from here.
 */
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>A scene that follows a level: how it went, the player's figures, and the ways on.</summary>
/// <param name="Onward">The button that starts another level of the same pack.</param>
public sealed record ResultScene(string Name, Phrase Headline, Phrase Onward, Colour Colour, Sprite Icon, Atmosphere Hour)
{
    const float PanelWidth = 780;

    public static ResultScene Won { get; } = new(SceneNames.Win,
        ("Level complete", "Уровень пройден"), ("Next level", "Следующий уровень"), Success, Icons.Trophy,
        Atmosphere.Noon with { SunBearing = 215, SunHeight = 35 });

    public static ResultScene Lost { get; } = new(SceneNames.Lose,
        ("You were defeated", "Вы проиграли"), ("Try again", "Ещё раз"), Danger, Icons.Skull, Atmosphere.Night with { SunBearing = 215 });

    public static ResultScene SurvivalOver { get; } = new(SceneNames.LoseSurvival,
        ("Survival over", "Выживание окончено"), ("Try again", "Ещё раз"), Accent, Icons.Flag, Lookout.Dusk);

    /// <summary>
    /// Must stay below the instances it lists: static initialisers run in the order of the text,
    /// and above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<ResultScene> All { get; } = [Won, Lost, SurvivalOver];

    public SceneDefinition Definition => new(Name, Build);

    /// <summary>
    /// Read anew at each use, so a scene built later sees the level of that moment. Before any
    /// level was built it is the first destination's.
    /// </summary>
    static string PlayedLevel => World.Current.Shared<LastLevel>().Scene;

    bool IsWon => Name == SceneNames.Win;

    IEnumerable<SceneObject> Build()
    {
        var manager = ShellParts.Manager();
        return
        [
            manager.Object,
            .. Lookout.Objects(Hour, from: (-1.4, 1.3, -4.6), focus: (-1.3, 1.15, 0)),
            .. IsWon ? [Poser.Cheering(), .. Vanquished()] : new[] { Poser.Beaten(), Lookout.Footlight(intensity: 1.2f) },
            ShellParts.Screen("Result", Summary(manager).Pinned(Anchor.Left, Margin)),
            AdvertCard.Build().With(new AdvertInterstitial()),
        ];
    }

    /// <summary>Enemies who fall as the scene opens, and stay lying.</summary>
    static IEnumerable<SceneObject> Vanquished()
    {
        // Needs at least one kind, or the indexing below throws. With just one, first and last are
        // the same and two copies of it fall.
        var kinds = Force.Of(LevelCatalogue.LayoutOf(PlayedLevel)).Kinds;
        EnemyController[] fallen = [Standing(kinds[0], (1.1, 0, 2), facing: 250), Standing(kinds[^1], (-0.9, 0, 2.6), facing: 150)];
        // KillAll gets the same enemies that are put into the scene, not further copies.
        return [new SceneObject("Last blow") { new KillAll { enemyController = fallen } }, .. fallen.Select(enemy => enemy.Object)];
    }

    static EnemyController Standing(Template kind, Triple at, float facing)
    {
        var enemy = kind.Value.InertCopy().At(at, new Vector3(0, facing, 0)).Require<EnemyController>();
        // Puts off the removal of the body for longer than any scene lasts.
        enemy.destroyRagdollTime = float.MaxValue;

        // Dropped from a hanging arm, a long gun would stay standing on its muzzle.
        enemy.Weapon?.Rotation = Quaternion.FromAngles(0, facing, 80);
        return enemy;
    }

    /// <summary>
    /// The onward button gets the whole pack of the played level, not that level itself. A survival
    /// result passes on the survival flag, so Launching adds the survival suffix to the scene name.
    /// </summary>
    SceneObject Summary(GameManagerPortal manager) => Panel(
            Row(Glyph(Icon, 72).Coloured(Colour), Title(Headline).Growing()).Spaced(24),
            Divider(),
            Figures(manager),
            Divider(),
            PrimaryButton(Onward, IsWon ? Icons.Play : Icons.Restart)
                .Launching(Destination.Of(PlayedLevel), isSurvival: Name == SceneNames.LoseSurvival),
            Row(
                PlainButton(("Shop", "Магазин"), Icons.Cart).Growing().LeadingTo(SceneNames.Shop),
                PlainButton(("Main menu", "Главное меню"), Icons.Home).Growing().LeadingTo(SceneNames.IntroMenu)))
        .Padded(48).Spaced(24).Wide(PanelWidth).FadingIn();

    // The second set of labels is written in Russian whatever the language, so it shows only then.
    static SceneObject Figures(GameManagerPortal manager)
    {
        // Two scripts write the same figures, each into its own labels, and ByLanguage holds both
        // columns to choose from. The manager's spare labels are replaced by the first column
        // here.
        var (russian, sets) = (new LevelInMenu(), new ByLanguage());
        return Column(
            Lines(out manager.countEnemyKill, out manager.totalKill, out manager.level).Into(out sets.Otherwise),
            Lines(out russian.countEnemyKill, out russian.totalKill, out russian.level).Into(out sets.InRussian)).With(russian, sets);

        // The order of the out parameters is the order of the lines: kills, all kills, level.
        static SceneObject Lines(out Label kills, out Label allKills, out Label level) =>
            Column(Line(Icons.Crosshair, out kills), Line(Icons.Skull, out allKills), Line(Icons.Star, out level));

        static SceneObject Line(Sprite icon, out Label label) => Row(Glyph(icon).Coloured(Accent), Heading("").Into(out label)).High(48);
    }
}

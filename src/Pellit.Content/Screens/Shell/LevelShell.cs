/*
 * Builds the shell of a level: a manager object with a status overlay under it. Build makes the
 * GameManagerPortal and the EnemyCount first, then the helpers create labels, gauges and popups
 * and write them into the fields of those two. The scripts thus find their widgets by reference,
 * and a widget that is not written into a field is never updated by them. Bonuses is also used by
 * the shop.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>What every single-player level carries of the shell: its goal, earnings, bonuses, banners and music.</summary>
public static class LevelShell
{
    const float EarningsWidth = 270;

    // The corner itself is the pause button's.
    const float CornerWidth = 160;

    static readonly Colour Backing = Night with { A = 0.76f };

    public static SceneObject Build(string scene)
    {
        // Recorded for the result scene, which takes from it the pack to play on and the enemies
        // to show.
        World.Current.Shared<LastLevel>().Scene = scene;

        // The manager arrives with hidden spare labels and popups. Goal and Popups must run after
        // this, since they replace some of those with the visible ones.
        var manager = ShellParts.Manager();
        var count = new EnemyCount();
        return manager.Object.With(Overlay("Level status", CanvasOrders.MatchStatus,
                Goal(count, manager).Pinned(Anchor.Top, 0, Margin),
                Column(Earnings(count), Bonuses()).Aligned(Anchor.TopRight).Spaced(10).Pinned(Anchor.TopRight, CornerWidth, Margin),
                PauseHint().Pinned(Anchor.TopRight, Margin, Margin),
                Popups(manager).Pinned(Anchor.Centre, 0, 220),
                Banners())
            .With(count));
    }

    /// <summary>
    /// The field names mislead here: enemyCountText receives the whole plate, and
    /// enemyCountKillText the fixed word for survival, which starts hidden. One label serves both
    /// manager.level and count.levelText, so whatever either script writes there shows in the same
    /// place.
    /// </summary>
    static SceneObject Goal(EnemyCount count, GameManagerPortal manager) => OnPlate(
            Row(
                Readout("", 48).Into(out count.textCountEnemy),
                Column(
                    Overline("").Coloured(Accent).Into(out manager.level).Into(out count.levelText),
                    Overline(("Survival", "Выживание")).Coloured(Danger).Hidden().Into(out count.enemyCountKillText),
                    Caption("").Coloured(Bright).Into(out count.textCountEnemy2)).Spaced(0).Aligned(Anchor.Right)),
            Gauge(Accent, 0, 8).Into(out count.enemyCountBar))
        .Into(out count.enemyCountText);

    static SceneObject Earnings(EnemyCount count) => OnPlate(
            Line(Icons.Star, Caption("").Coloured(Bright).Into(out count.textScore)),
            Line(Icons.Coin, Caption("").Coloured(Bright).Into(out count.textAllMoney)),
            Line(Icons.Ammo, Gauge(Bright, 0, 8).Into(out count.weaponAmmoBar)))
        .Wide(EarningsWidth).Spaced(2);

    /// <summary>An icon for each bonus that the player holds.</summary>
    internal static SceneObject Bonuses()
    {
        // Each call makes its own Immortality, bound to the two icons made with it, so a level and
        // the shop don't share widgets.
        var bonuses = new Immortality();
        return Row(Bonus(Icons.Shield, Cool).Into(out bonuses.Immortality1), Bonus(Icons.Endless, Accent).Into(out bonuses.EndlessAmmo1))
            .Spaced(10).With(bonuses);

        static SceneObject Bonus(Sprite icon, Colour colour) => Patch(Sprites.Disc, Backing).Named(icon.Name).Sized(64, 64)
            .With(Patch(Sprites.ThinRing, colour).Stretched(), Glyph(icon).Coloured(colour));
    }

    /// <summary>
    /// The script sits on the outer box and is handed only the plate inside, so the plate can be
    /// hidden without switching off the script's own object.
    /// </summary>
    static SceneObject PauseHint() => Box("Pause hint", Column(KeyCap("Esc"), Glyph(Icons.Pause, 26)).Spaced(8).Aligned(Anchor.Centre)
            .Backed(Sprites.Rounded, Night with { A = 0.66f }, ControlRadius).Stretched().Into(out SceneObject hint))
        .Sized(96, 96).With(new PauseMenuMobile { canvasKeyboardInput = hint });

    static SceneObject Popups(GameManagerPortal manager)
    {
        // The amounts are read from the constants of the game scripts, so the popups follow when
        // those change.
        return Row(
            Popup($"+{GameManagerPortal.ScorePerKill}", Bright).Into(out manager.killScore),
            Popup($"+{EnemyController.MoneyPerKill}$", Accent).Into(out manager.killMoney)).Spaced(8);

        static SceneObject Popup(string gain, Colour colour) => Plate(Readout(gain, 40).Coloured(colour)).FadingIn().Hidden();
    }

    static SceneObject Banners()
    {
        // Sits on the group, which stays active while each banner starts hidden.
        var result = new SceneWinLose();
        return Group("Banners",
            Announcement(ResultScene.Won, Cues.Victory).Into(out result.winName),
            Announcement(ResultScene.Lost, Cues.Defeat).Into(out result.loseName),
            Announcement(ResultScene.SurvivalOver, Cues.Defeat).Into(out result.winSurv)).With(result);

        // Headline and colour come from the result scene that follows, so both agree. The cue
        // plays when the banner is shown, so a banner must start hidden or it would sound at once.
        static SceneObject Announcement(ResultScene result, SoundClip cue) =>
            Banner(result.Colour, Title(result.Headline).Shadowed()).Pinned(Anchor.Centre, 0, 90).Sounding(cue).Hidden();
    }

    static SceneObject OnPlate(params ReadOnlySpan<SceneObject> lines) =>
        Column(lines).Spaced(6).Backed(Sprites.Rounded, Backing, ControlRadius).Padded(new Insets(20, 14, 20, 10));

    static SceneObject Line(Sprite icon, SceneObject content) => Row(Glyph(icon, 24).Coloured(Accent), content.Growing()).Spaced(12);
}

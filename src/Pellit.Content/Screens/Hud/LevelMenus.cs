/*
 * Builds the pause, options and game-over dialogs of a level, all hidden at first. Each method
 * stores its buttons and its dialog in the fields of the menu object that it is given, and the
 * code holding that object has to show the dialogs and answer the clicks. The one behaviour set
 * here is the gamepad hint on the Back button.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>A level's pause, options and game-over menus. Their buttons stand in straight lines, as a gamepad's stick needs.</summary>
static class LevelMenus
{
    const float MenuWidth = 620, OptionsWidth = 1040;

    /// <summary>In the order of the engine's quality levels.</summary>
    static readonly (Phrase Name, Phrase Effect)[] Qualities =
    [
        (("Low", "Низкое"), ("Fastest", "Быстрее всего")),
        (("Medium", "Среднее"), ("Balanced", "Баланс")),
        (("High", "Высокое"), ("Best looking", "Красивее всего")),
    ];

    /// <summary>
    /// Adds to the menu's list of quality buttons, so a second call with the same menus would list
    /// them twice.
    /// </summary>
    public static SceneObject Build(UIManager.singlePlayerGame menus) => Group("Level menus",
        Pause(menus.SinglePlayerGamePause), Options(menus.SinglePlayerGameSettings), GameOver(menus.SinglePlayerGameGameOver));

    static SceneObject Pause(UIHelper.singlePlayerGamePause menu) => Dialog(("Pause", "Пауза"), MenuWidth,
            PrimaryButton(("Resume", "Продолжить"), Icons.Play).Into(out menu.Resume),
            PlainButton(("Options", "Настройки"), Icons.Gear).Into(out menu.Options),
            ExitButton().Into(out menu.Exit))
        .Into(out menu.MainObject).Hidden();

    /// <summary>
    /// The quality row is made from Qualities, so a new entry there gives a new card, and its
    /// position becomes the level.
    /// </summary>
    static SceneObject Options(UIHelper.SinglePlayerSettings menu) => Dialog(("Options", "Настройки"), OptionsWidth,
            Overline(("GRAPHICS QUALITY", "КАЧЕСТВО ГРАФИКИ")),
            Row([.. Qualities.Select((_, level) => QualityButton(menu, level))]),
            Divider(),
            Row(BackButton().Hinted(GamepadButtons.East).Into(out menu.Back)))
        .Into(out menu.MainObject).Hidden();

    static SceneObject GameOver(UIHelper.SinglePlayerGameOver menu) => Dialog(("Game over", "Конец игры"), MenuWidth,
            PrimaryButton(("Restart", "Заново"), Icons.Restart).Into(out menu.Restart),
            ExitButton().Into(out menu.Exit))
        .Into(out menu.MainObject).Hidden();

    /// <summary>
    /// Makes a new button at each call, since pause and game over each keep their own Exit.
    /// </summary>
    static SceneObject ExitButton() => PlainButton(("Main menu", "Главное меню"), Icons.Home);

    static SceneObject QualityButton(UIHelper.SinglePlayerSettings menu, int level)
    {
        // The entry carries its level, which ties the button to a quality whatever its place in
        // the list. It is listed before its Button is set; Into fills that in when the card is
        // built below.
        var entry = new UIHelper.SinglePlayerSettings.GraphicsButtons { QualityIndex = level };
        menu.graphicsButtons.Add(entry);
        return Card(Meter(level), Spacer(), Heading(Qualities[level].Name), Caption(Qualities[level].Effect))
            .Spaced(2).Aligned(Anchor.Centre).Padded(28).High(250).Growing().Into(out entry.Button);
    }

    // Rising bars, lit as far as the level.
    static SceneObject Meter(int level) => Row([.. Qualities.Select((_, bar) =>
            Box("Bar").Backed(Sprites.Rounded, bar <= level ? Accent : Bright with { A = 0.15f }, radius: 6).Sized(26, 32 + 20 * bar))])
        .Spaced(8).Aligned(Anchor.Bottom);
}

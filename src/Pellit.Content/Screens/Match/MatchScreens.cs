/*
 * Assembles the screens of a match into one group and hands each screen and its controls to the
 * matching menu object of the room, mostly hidden until a script shows them. Build calls one
 * method for each screen, with the scoreboards and the results built by the other methods of this
 * class. The buttons for pause, result and spectating stand together in one shared row, added
 * after the screens so that it lies over them. Last comes the hidden pattern for a player's row.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The screens of a match, from the wait for players to the result.</summary>
static partial class MatchScreens
{
    /// <summary>
    /// The result and the spectator's view have four buttons each, which with gaps of 24 take 4 *
    /// 400 + 3 * 24 = 1672 in width.
    /// </summary>
    const float ButtonWidth = 400;

    // A match mixes screens and buttons, such as the scoreboard with "Play again", so the buttons stand apart and on top.
    public static SceneObject Build(UIManager.multiplayerGameRoom room) => Group("Match screens",
        Waiting(room.StartMenu).Into(out room.StartMenu.MainObject).Hidden(),
        Countdown(room.TimerBeforeMatch).Into(out room.TimerBeforeMatch.MainObject).Hidden(),
        Respawn(room.TimerAfterDeath).Into(out room.TimerAfterDeath.MainObject).Hidden(),
        Scoreboards(room.PauseMenu),
        Results(room.GameOverMenu),
        MatchHud.Notice("Spectator's place").Pinned(Anchor.Bottom, 0, Margin + ControlHeight + 24)
            .Into(out room.SpectateMenu.PlayerStats).Hidden(),
        Buttons(room),
        PlayerRow().Into(out room.playerInfoPlaceholder).Hidden());

    static SceneObject Waiting(NetworkHelper.StartMenu menu)
    {
        // Room for five rows, with 8 added to each for the gap: 5 * (64 + 8) = 360. Further
        // players are reached by scrolling.
        var players = ScrollColumn().High(5 * (RowHeight + 8));
        // The script is given the object inside the scroll view, where rows belong, while the
        // scoreboards hand over the ScrollView itself. The content must already exist here, or
        // this line throws.
        menu.PlayersContent = players.Require<ScrollView>().Content!.Object;
        return Dialog(("Gathering players", "Сбор игроков"), width: 900,
            Row(
                Heading("").Growing().Into(out menu.FindPlayersStatsText),
                Glyph(Icons.Clock).Coloured(Muted),
                Readout("", 48).Coloured(Accent).Wide(76).Aligned(Anchor.Right).Into(out menu.FindPlayersTimer)),
            players,
            Divider(),
            Row(Leave().Into(out menu.ExitButton)));
    }

    /// <summary>
    /// The black picture covers the whole screen and comes first, so that the banner is drawn over
    /// it. It is handed over separately, which lets a script change it without touching the timer.
    /// </summary>
    static SceneObject Countdown(NetworkHelper.TimerBeforeMatch screen) => Group("Countdown",
        Picture(null, 0, 0).Stretched().Coloured(Colour.Black).Into(out screen.Background),
        Banner(Accent,
                Overline(("GET READY", "ПРИГОТОВЬТЕСЬ")).Coloured(Bright),
                Readout("", 160).Coloured(Accent).Into(out screen.StartMatchTimer))
            .Pinned(Anchor.Centre, 0, 180));

    static SceneObject Respawn(NetworkHelper.TimerAfterDeath screen) => Group("Respawn",
        Banner(Danger, Title(("You are down", "Вы повержены")), Heading("").Into(out screen.RestartTimer)).Pinned(Anchor.Centre, 0, -140),
        PrimaryButton(("Respawn", "Возродиться"), Icons.Restart).Wide(ButtonWidth).Hinted(GamepadButtons.South)
            .Pinned(Anchor.Centre, 0, -290).Into(out screen.LaunchButton));

    static SceneObject Buttons(UIManager.multiplayerGameRoom room)
    {
        var (pause, result, spectate) = (room.PauseMenu, room.GameOverMenu, room.SpectateMenu);
        // Within each of the three sets a gamepad button is used once: West leaves, North opens
        // the scores, South is the main action and East goes back or resumes. The sets reuse the
        // same buttons, so showing two sets together would give one gamepad button two meanings.
        SceneObject[] buttons =
        [
            Leave().Into(out pause.ExitButton),
            PrimaryButton(("Resume", "Продолжить"), Icons.Play).Hinted(GamepadButtons.East).Into(out pause.ResumeButton),

            Leave().Into(out result.ExitButton),
            Scores().Into(out result.MatchStatsButton),
            PrimaryButton(("Play again", "Играть снова"), Icons.Restart).Hinted(GamepadButtons.South).Into(out result.PlayAgainButton),
            BackButton().Hinted(GamepadButtons.East).Into(out result.BackButton),

            Leave().Into(out spectate.ExitButton),
            Scores().Into(out spectate.MatchStatsButton),
            PrimaryButton(("Next camera", "Другая камера"), Icons.Camera).Hinted(GamepadButtons.South)
                .Into(out spectate.ChangeCameraButton),
            BackButton().Hinted(GamepadButtons.East).Into(out spectate.BackButton),
        ];
        // Width and hiding are applied here to every button alike, so one added to the array needs
        // neither.
        return Row([.. buttons.Select(button => button.Wide(ButtonWidth).Hidden())]).Named("Buttons").Spaced(24)
            .Pinned(Anchor.Bottom, 0, Margin);
    }

    /// <summary>
    /// Each call makes a new button, because every screen that offers it keeps a reference of its
    /// own and shows it separately.
    /// </summary>
    static SceneObject Leave() => PlainButton(("Leave match", "Покинуть матч"), Icons.Exit).Hinted(GamepadButtons.West);

    static SceneObject Scores() => PlainButton(("Scoreboard", "Таблица"), Icons.List).Hinted(GamepadButtons.North);
}

/*
 * Switches between the pause screen, the spectating screen and the match statistics, and shows the
 * kill feed and score popups. SetUpScreens writes the fixed texts and binds the buttons, which
 * then drive most of the changes. Screens are swapped by hiding them all through HideScreens and
 * showing the next. The manager's isPause says whether the pause screen is open; the controller
 * has an isPause of its own that freezes the character, and the two can differ.
 */
namespace Halvorne.Pellit.Scripts;

// The pause screen, spectating, and the notices on the HUD.
public sealed partial class RoomManager
{
    /// <summary>The screens that the scoreboard can be opened from.</summary>
    public const string FromGameOver = "GameOver", FromSpectate = "Spectate";

    const float KillFeedSeconds = 5, PopupSeconds = 4;

    // So that the click on the resume button fires no shot.
    const float UnfreezeDelay = 0.1f;

    /// <summary>The pause screen is open, and it may be. A pause freezes the own character, not the match.</summary>
    public bool isPause, canPause;

    /// <summary>The places to spectate from. The cameras stay off; only their poses are used.</summary>
    public List<Camera?> SpectateCameras = [];
    public int spectateCameraIndex = -1;

    /// <summary>Where the player came out in a round of survival. Whoever is not out yet is first.</summary>
    int OwnPlace => Math.Max(OwnPlayer.Place, 1);

    bool HasRoomName => Room.Properties[RoomKeys.Name].Text.Length > 0;

    /// <summary>
    /// One call opens and the next closes. The flag is flipped last, so ShowTouchControls gets the
    /// old value: true while resuming, which brings the controls back, and false while pausing,
    /// which hides them. Without showUI the character freezes but no scoreboard opens.
    /// </summary>
    public void Pause(bool showUI)
    {
        if (!canPause) return;

        if (isPause)
        {
            if (showUI) Screens.PauseMenu.DisableAll();
            StartRoutine(ControllerPauseDelay());
        }
        else
        {
            if (showUI) ShowScoreboard(withButtons: true, withRoomName: HasRoomName);
            Freeze();
        }

        controller.OrNull()?.CameraController.canUseCursorInPause = true;
        ShowTouchControls(isPause);
        isPause = !isPause;
    }

    public void ShowSpectateMenu()
    {
        var screen = Screens.SpectateMenu;
        UIHelper.Hide(currentUIManager.CharacterUI.bloodSplatter);
        ShowMatchHud();
        if (useTeams) screen.ActivateTeamsScreen();
        else screen.ActivateNotTeamsScreen();
        screen.PlayerStats?.Text = useTeams ? $"YOU ARE #{OwnPlace} in the team" : $"YOU ARE #{OwnPlace}";
    }

    /// <summary>
    /// Moves the one camera left over from the dead character, which is why RestartGame keeps it in
    /// survival. An empty place in the list leaves the camera where it was.
    /// </summary>
    public void ChooseSpectateCamera()
    {
        if (!CharacterCamera.Exists() || SpectateCameras.Count == 0) return;

        var index = Helper.GetRandomIndex(ref spectateCameraIndex, SpectateCameras.Count);
        if (SpectateCameras[index]?.Object is { } place) CharacterCamera.SetPose(place.Position, place.Rotation);
    }

    /// <param name="type"><see cref="FromGameOver"/> or <see cref="FromSpectate"/>.</param>
    public void OpenMatchStats(string type)
    {
        // The type decides only which Back button is shown, and that button passes the same type
        // to CloseMatchStats to return to the right screen.
        HideScreens();
        ShowScoreboard(withButtons: false, withRoomName: HasRoomName);
        if (type == FromGameOver) UIHelper.Show(Screens.GameOverMenu.BackButton);
        else if (type == FromSpectate) UIHelper.Show(Screens.SpectateMenu.BackButton);
    }

    /// <inheritdoc cref="OpenMatchStats"/>
    public void CloseMatchStats(string type)
    {
        HideScreens();
        if (type == FromGameOver) ShowGameOverMenu();
        else if (type == FromSpectate) ShowSpectateMenu();
    }

    /// <summary>Tells the player of a gain, for the popup's full time from now. Without a reason the popup keeps its text.</summary>
    public void ShowScorePopup(int score, string? reason)
    {
        UIHelper.Show(Hud.AddScorePopup);
        if (reason is not null) Hud.AddScorePopup?.Text = $"+ {score} ({reason})";

        // An earlier gain's timer would hide this one early.
        StopRoutine(nameof(AddScorePopupDisableTimeout));
        // Gains at 0 and 3 seconds keep the popup up until second 7, not 4.
        StartRoutine(AddScorePopupDisableTimeout(), nameof(AddScorePopupDisableTimeout));
    }

    /// <summary>Shows a death in the kill feed and in the lists, as every client does for every character.</summary>
    public void AnnounceDeath(RoomPlayer victim, string killerName, Texture? weaponImage)
    {
        // This comes before the rebuilds, because the icons read deadPlayers. The check keeps a
        // victim from being listed twice.
        if (IsSurvival && !deadPlayers.Contains(victim)) deadPlayers.Add(victim);
        RebuildScoreboard();
        RebuildIcons(victim.IsOwn ? Room.OtherPlayers : Room.Players);

        UIHelper.SetActive(Hud.KillStatsContent, true);
        StartRoutine(StatsEnabledTimer());
        if (ListRows.Add(Screens.matchStatsPlaceholder, Hud.KillStatsContent) is not { } row) return;

        ListRows.WritePlain(row.KillerName, killerName);
        ListRows.WritePlain(row.VictimName, victim.Nickname);
        // Without an image the row keeps the icon of its template.
        if (weaponImage is not null) row.WeaponIcon?.Texture = weaponImage;
    }

    public void HideCharacterHud()
    {
        currentUIManager.CharacterUI.DisableAll();
        currentUIManager.DisableAllBlips();
    }

    void ShowCharacterHud()
    {
        currentUIManager.CharacterUI.ActivateAll();
        currentUIManager.EnableAllBlips();
    }

    void ShowTouchControls(bool shown)
    {
        if (UIHelper.isMobile(projectSettings)) UIHelper.SetActive(currentUIManager.UIButtonsMainObject, shown);
    }

    /// <summary>
    /// Clears the manager's flag along with the screens, or the next Pause would be taken for a
    /// resume. The character's own freeze is untouched, so GameOverTimeout can hide the screens and
    /// still hold the character still.
    /// </summary>
    void HideScreens()
    {
        currentUIManager.HideAllMultiplayerRoomUI();
        isPause = false;
    }

    void SetUpScreens()
    {
        var (board, results) = (Screens.PauseMenu, Screens.GameOverMenu);
        // A room without a name keeps the text already on the label, and the password is shown
        // only as a fixed mask.
        var name = HasRoomName ? $"game name: {Room.Properties[RoomKeys.Name].Text}" : board.CurrentGameAndPassword?.Text;
        var password = Room.Properties[RoomKeys.Password].Text.Length > 0 ? " | password: ****" : "";
        ListRows.WritePlain(board.CurrentGameAndPassword, name + password);

        WriteAll(Blank, board.RedTeamTotalWins, board.BlueTeamTotalWins, board.RedTeamScore, board.BlueTeamScore);
        WriteAll(Preferences.GetText(PreferenceKeys.RedTeamName), board.RedTeamName, results.RedTeamName);
        WriteAll(Preferences.GetText(PreferenceKeys.BlueTeamName), board.BlueTeamName, results.BlueTeamName);

        // These must be read before ShowStandings first recolours the lines, or a highlight would
        // be remembered as the normal background.
        curFirstPlaceBackgroundColor = Hud.FirstPlaceStatsBackground?.Colour ?? Colour.Clear;
        curPlayerBackgroundColor = Hud.PlayerStatsBackground?.Colour ?? Colour.Clear;
        BindButtons();
    }

    static void WriteAll(string text, params ReadOnlySpan<Label?> labels)
    {
        foreach (var label in labels) label?.Text = text;
    }

    void BindButtons()
    {
        var (board, results, spectate) = (Screens.PauseMenu, Screens.GameOverMenu, Screens.SpectateMenu);
        foreach (var exit in UIHelper.Present(board.ExitButton, results.ExitButton, spectate.ExitButton, Screens.StartMenu.ExitButton))
            exit.Clicked.Add(LeaveMatch);
        // The resume button and the on-screen pause button share one toggle, and Pause works out
        // the direction from isPause.
        foreach (var toggle in UIHelper.Present(board.ResumeButton, currentUIManager.ButtonFor(OnScreenButton.Pause)))
            toggle.Clicked.Add(() => Pause(showUI: true));

        results.PlayAgainButton?.Clicked.Add(PlayAgain);
        results.MatchStatsButton?.Clicked.Add(() => OpenMatchStats(FromGameOver));
        results.BackButton?.Clicked.Add(() => CloseMatchStats(FromGameOver));
        spectate.ChangeCameraButton?.Clicked.Add(ChooseSpectateCamera);
        spectate.MatchStatsButton?.Clicked.Add(() => OpenMatchStats(FromSpectate));
        spectate.BackButton?.Clicked.Add(() => CloseMatchStats(FromSpectate));
        // Launching by hand stops the routines first, so the countdown in RestartTimeout does not
        // launch a second time.
        Screens.TimerAfterDeath.LaunchButton?.Clicked.Add(LaunchGameAfterDeath);
    }

    void ShowScoreboard(bool withButtons, bool withRoomName)
    {
        // Rebuilt at each opening, so that kills and scores are current.
        RebuildScoreboard();
        if (useTeams) Screens.PauseMenu.ActivateTeamsMenu(withButtons, withRoomName);
        else Screens.PauseMenu.ActivateNotTeamsMenu(withButtons, withRoomName);
    }

    /// <summary>
    /// Ends the walking animation as well, since the character would otherwise go on stepping on
    /// the spot. Without a character, as after a death, there is nothing to freeze.
    /// </summary>
    void Freeze()
    {
        if (!controller.Exists()) return;

        controller.anim.Set(CharacterParams.Move, false);
        controller.isPause = true;
        controller.RefreshOnScreenButtons();
    }

    void Unfreeze()
    {
        if (!controller.Exists()) return;

        controller.isPause = false;
        controller.RefreshOnScreenButtons();
    }

    Routine ControllerPauseDelay()
    {
        yield return Wait.Seconds(UnfreezeDelay);
        // Checked again after the wait: the player may have paused anew within the tenth of a
        // second, or the round may have ended, and either must leave the character frozen.
        if (canPause && !isPause) Unfreeze();
    }

    Routine StatsEnabledTimer()
    {
        yield return Wait.Seconds(KillFeedSeconds);
        UIHelper.Hide(Hud.KillStatsContent);
    }

    Routine AddScorePopupDisableTimeout()
    {
        yield return Wait.Seconds(PopupSeconds);
        UIHelper.Hide(Hud.AddScorePopup);
    }
}

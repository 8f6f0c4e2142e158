/*
 * Lets a gamepad work the menus. ManageButtonsInCurrentMenu clicks whatever FaceButtons pairs with
 * the pressed button, and GamepadNavigation turns a push of the stick into a move of the focus
 * through NearestButtonToward and MoveFocusTo. Both rely on currentMenuType,
 * allButtonsInCurrentMenu and currentButton, which SwitchMenu prepares when another menu opens.
 * The cursor follows apart from the focus: AimCursorAtFocus only sets targetPosition, and
 * EaseCursor brings the image there bit by bit.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    /// <summary>
    /// Tested on each axis alone, so a push of (0.25, 0.25) does not count although its length is
    /// 0.35.
    /// </summary>
    const float PushThreshold = 0.3f;

    // The cosine of about 18 degrees: how closely a button must lie in the stick's direction.
    const float DirectionCone = 0.95f;
    const float CursorRate = 10;

    /// <summary>Covers the focused button while a gamepad is in use.</summary>
    public TextureImage? gamepadCursor;
    public bool useGamepad;

    /// <summary>The focused button.</summary>
    public Button? currentButton;
    public List<Button> allButtonsInCurrentMenu = [];

    /// <summary>The stick has been back to the centre since it last moved the focus.</summary>
    bool canSwitchButton;

    /// <summary>Where the gamepad cursor is heading.</summary>
    Vector3 targetPosition;

    /// <summary>
    /// The lobby's lists are left out because FitScrollPosition calls EaseCursor for them; listed
    /// here, they would move the cursor twice a frame.
    /// </summary>
    bool IsMenuOfButtons => currentMenuType
        is MenuTypes.SinglePlayerPause or MenuTypes.SinglePlayerSettings or MenuTypes.SinglePlayerGameOver or MenuTypes.MainMenu;

    /// <summary>Lets the gamepad's four face buttons work the open menu, and keeps the cursor on the focus.</summary>
    public void ManageButtonsInCurrentMenu()
    {
        // Looked up once, so a click that opens another menu cannot change what the other buttons
        // do in the same call.
        var shortcuts = FaceButtons();
        if (Input.WentDown(Key.Gamepad0)) Click(shortcuts.First);
        if (Input.WentDown(Key.Gamepad1)) Click(shortcuts.Confirm);
        if (Input.WentDown(Key.Gamepad2)) Click(shortcuts.Back);
        if (Input.WentDown(Key.Gamepad3)) Click(shortcuts.Stats);

        if (IsMenuOfButtons) EaseCursor();
        if (OpenList is { scrollView: { } scroll } list) FitScrollPosition(scroll, ref list.firstTimeMenuOpened);
        if (currentMenuType == MenuTypes.AllRooms) WatchRoomList();
    }

    /// <summary>Moves the focus once for each push of the stick.</summary>
    public void GamepadNavigation()
    {
        var stick = InputHelper.MenuStick;
        var (across, along) = (MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (canSwitchButton && currentMenuType != MenuTypes.Characters && (across > PushThreshold || along > PushThreshold))
        {
            // Spent even when no button lies that way, so the stick must come back to the centre
            // before the next try.
            canSwitchButton = false;
            if (NearestButtonToward(stick.Unit) is { } next) MoveFocusTo(next);
        }
        else if (canSwitchButton && currentMenuType == MenuTypes.Characters && across > PushThreshold)
        {
            canSwitchButton = false;
            // Right clicks UpButton and left clicks DownButton; the vertical axis does nothing
            // here.
            Click(stick.X > 0 ? MultiplayerGameLobby.CharactersMenu.UpButton : MultiplayerGameLobby.CharactersMenu.DownButton);
        }

        // A stick held on the threshold itself neither pushes nor rests.
        if (across < PushThreshold && along < PushThreshold) canSwitchButton = true;
    }

    /// <summary>
    /// Ignores null, so FaceButtons can leave a slot empty. Interactable is not looked at, which is
    /// why the main menu's arm tests it first.
    /// </summary>
    static void Click(Button? button) => button.OrNull()?.Clicked.Invoke();

    /// <summary>
    /// Makes a hidden button null, so that ?? goes on to the next candidate.
    /// </summary>
    static Button? IfShown(Button? button) => UIHelper.IsActive(button) ? button : null;

    (Button? First, Button? Confirm, Button? Back, Button? Stats) FaceButtons()
    {
        var (screens, match) = (MultiplayerGameLobby, MultiplayerGameRoom);
        var (gameOver, spectate) = (match.GameOverMenu, match.SpectateMenu);
        // The slots answer to Gamepad0 to Gamepad3 in order. A menu without an arm gets four
        // nulls, so its presses click nothing.
        return currentMenuType switch
        {
            MenuTypes.SinglePlayerPause => (null, currentButton, SinglePlayerGame.SinglePlayerGamePause.Resume, null),
            MenuTypes.SinglePlayerSettings => (null, currentButton, SinglePlayerGame.SinglePlayerGameSettings.Back, null),
            MenuTypes.SinglePlayerGameOver => (null, currentButton, null, null),
            MenuTypes.MainMenu => (null, currentButton is { Interactable: true } ? currentButton : null, null, null),
            MenuTypes.CreateRoom => (null, screens.CreateRoomMenu.CreateButton, null, null),
            MenuTypes.Loadout => (null, screens.LoadoutMenu.EquipButton, null, null),
            MenuTypes.GameModes => (screens.GameModesMenu.MapsButton, null, null, null),
            MenuTypes.Maps => (screens.MapsMenu.GameModesButton, null, null, null),
            MenuTypes.AllRooms => (IfShown(screens.AllRoomsMenu.JoinButton), currentButton, null, null),
            MenuTypes.MultiplayerStart => (match.StartMenu.ExitButton, null, null, null),
            MenuTypes.MultiplayerTimerAfterDeath => (null, match.TimerAfterDeath.LaunchButton, null, null),
            MenuTypes.MultiplayerTeamsPause or MenuTypes.MultiplayerNotTeamsPause => (
                match.PauseMenu.ExitButton,
                null,
                IfShown(match.PauseMenu.ResumeButton) ?? IfShown(gameOver.BackButton) ?? IfShown(spectate.BackButton),
                null),
            MenuTypes.MultiplayerGameOver => (gameOver.ExitButton, gameOver.PlayAgainButton, null, gameOver.MatchStatsButton),
            MenuTypes.MultiplayerSpectate => (spectate.ExitButton, spectate.ChangeCameraButton, null, spectate.MatchStatsButton),
            _ => default,
        };
    }

    void ServeLobby(Lobby owner)
    {
        // Serves as Back for the lobby's screens, whose arms in FaceButtons leave that slot null.
        if (currentMenuType != MenuTypes.MainMenu && Input.WentDown(Key.Gamepad2)) owner.OpenMenu(MenuTypes.MainMenu);
        Input.Cursor.Visible = !useGamepad;
    }

    Button? NearestButtonToward(Vector2 direction)
    {
        if (!currentButton.Exists()) return null;

        var from = currentButton.Object.Position;
        // The dot product of two unit vectors is the cosine of the angle between them. For a push
        // to the right, a button 100 across and 20 up scores 0.98 and passes, while one 100 across
        // and 40 up scores 0.93 and does not. If none passes, MinBy gives null and the focus
        // stays.
        return allButtonsInCurrentMenu
            .Where(button => button.Exists() && Vector2.Dot((button.Object.Position - from).Unit.XY, direction) > DirectionCone)
            .MinBy(button => Vector2.Distance(button.Object.Position.XY, from.XY));
    }

    void MoveFocusTo(Button button)
    {
        currentButton = button;
        // Set together so that ResetRoomsButtons can find this room again, or its place once the
        // row is gone.
        if (currentMenuType == MenuTypes.AllRooms) (currentRoom, roomIndex) = (button, allButtonsInCurrentMenu.IndexOf(button));
        // Without a cursor the focus has still moved, but nothing below is clicked or remembered.
        if (!gamepadCursor.Exists()) return;

        AimCursorAtFocus();
        switch (currentMenuType)
        {
            case MenuTypes.Loadout or MenuTypes.GameModes or MenuTypes.Maps or MenuTypes.Avatars:
                Click(button);
                break;
            case MenuTypes.MainMenu:
                // FocusOpenMenu returns to this button when the menu opens again.
                MultiplayerGameLobby.MainMenu.currentSelectedButton = button;
                break;
            case MenuTypes.SinglePlayerPause:
                SinglePlayerGame.SinglePlayerGamePause.currentSelectedButton = button;
                break;
            case MenuTypes.SinglePlayerSettings:
                SinglePlayerGame.SinglePlayerGameSettings.currentSelectedGraphicButton = button;
                break;
        }
    }

    void ShowGamepadCursor()
    {
        // FocusOpenMenu sets no focus for these three menus, so currentButton may still belong to
        // the menu before.
        var hasFocus = currentButton.Exists() && currentMenuType is not (MenuTypes.None or MenuTypes.Characters or MenuTypes.CreateRoom);
        UIHelper.SetActive(gamepadCursor, useGamepad && hasFocus && roomManager is null);
    }

    void AimCursorAtFocus()
    {
        if (currentButton.Exists()) targetPosition = currentButton.Rect.ScreenArea.Centre.AtDepth(0);
    }

    // In real time, as most menus are shown over a paused game.
    void EaseCursor()
    {
        if (gamepadCursor is not { } cursor) return;

        const float Step = CursorRate * GameTime.RealFrameTime;
        cursor.Object.Position = Vector3.Blend(cursor.Object.Position, targetPosition, Step);
        if (currentButton.Exists()) cursor.Rect.Size = Vector2.Blend(cursor.Rect.Size, currentButton.Rect.Area.Size, Step);
    }
}

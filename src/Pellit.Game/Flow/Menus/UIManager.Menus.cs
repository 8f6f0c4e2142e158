/*
 * Works out which menu is open from the screens' active objects and moves the gamepad's focus into
 * it. GetCurrentMenuType asks OpenLobbyMenu, OpenMatchMenu or OpenLevelMenu, and on a change calls
 * SwitchMenu, which sets currentMenuType, has FocusOpenMenu choose the buttons and the focus, and
 * then aims the cursor. The room list can change while it is open, so WatchRoomList has
 * ResetRoomsButtons gather it again, with currentRoom and roomIndex holding the place.
 */
using static Halvorne.Pellit.Scripts.UIHelper;

namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    // Gives a lobby screen time to fill its list.
    const float LobbyCursorDelay = 0.05f;

    /// <summary>One of <see cref="MenuTypes"/>; null in a scene without a manager.</summary>
    public string? currentMenuType;
    /// <summary>
    /// Keeps the focus from being reset at each call. GetCurrentMenuType writes it, so a direct
    /// call of SwitchMenu leaves it as it was.
    /// </summary>
    string? lastMenuType;

    /// <summary>
    /// Outlives currentButton, which other menus overwrite, so the list can reopen on the same
    /// room.
    /// </summary>
    Button? currentRoom;
    int roomIndex, roomsCount;

    /// <summary>The open screen, if it is one of the lobby's lists.</summary>
    ListScreen? OpenList => currentMenuType switch
    {
        MenuTypes.GameModes => MultiplayerGameLobby.GameModesMenu,
        MenuTypes.Maps => MultiplayerGameLobby.MapsMenu,
        MenuTypes.Loadout => MultiplayerGameLobby.LoadoutMenu,
        MenuTypes.Avatars => MultiplayerGameLobby.AvatarsMenu,
        MenuTypes.AllRooms => MultiplayerGameLobby.AllRoomsMenu,
        _ => null,
    };

    /// <summary>Works out which menu is open, and moves the focus into it when that has changed.</summary>
    public void GetCurrentMenuType()
    {
        var type = lobby is not null ? OpenLobbyMenu()
            : roomManager is not null ? OpenMatchMenu()
            : gameManager is not null ? OpenLevelMenu()
            : null;
        // With no menu open, a match or level gives MenuTypes.None and not null. Closing a menu is
        // therefore a change too, and opening the same one again focuses it afresh.
        if (type is null || type == lastMenuType) return;

        SwitchMenu(type);
        lastMenuType = type;
    }

    /// <summary>Gathers the buttons of a menu and focuses one of them.</summary>
    public void SwitchMenu(string type)
    {
        // A menu that has just opened is not laid out yet, and the cursor needs to know where its buttons are.
        World.Interface.LayOut();
        // Must come before FocusOpenMenu, which chooses by it, as does OpenList.
        currentMenuType = type;
        FocusOpenMenu();

        // Ends a cursor delay left by the menu before; placed after StartRoutine, it would end the
        // new one too.
        StopRoutines();
        if (lobby is null) AimCursorAtFocus();
        else StartRoutine(setCursorTimeout());
    }

    /// <summary>Gathers the rows of the room list anew, keeping the focus on its room or, if that has gone, in its place.</summary>
    public void ResetRoomsButtons()
    {
        if (MultiplayerGameLobby.AllRoomsMenu is not { scrollView: not null } rooms) return;

        allButtonsInCurrentMenu = rooms.GetRowButtons();
        if (allButtonsInCurrentMenu.Count == 0)
        {
            currentButton = null;
            return;
        }

        if (!currentRoom.Exists())
        {
            // If the last of five rooms was focused and goes, Min(4, 3) picks the new last row;
            // from index 1 it stays at index 1, whichever room is there now.
            roomIndex = Math.Min(roomIndex, allButtonsInCurrentMenu.Count - 1);
            currentRoom = allButtonsInCurrentMenu[roomIndex];
        }

        currentButton = currentRoom;
    }

    /// <summary>
    /// The first match wins, and a screen whose MainObject is null counts as closed. The main menu
    /// is the fallback and is not tested.
    /// </summary>
    string OpenLobbyMenu() => MultiplayerGameLobby switch
    {
        { AvatarsMenu.MainObject.Active: true } => MenuTypes.Avatars,
        { LoadoutMenu.MainObject.Active: true } => MenuTypes.Loadout,
        { CharactersMenu.MainObject.Active: true } => MenuTypes.Characters,
        { AllRoomsMenu.MainObject.Active: true } => MenuTypes.AllRooms,
        { CreateRoomMenu.MainObject.Active: true } => MenuTypes.CreateRoom,
        { GameModesMenu.MainObject.Active: true } => MenuTypes.GameModes,
        { MapsMenu.MainObject.Active: true } => MenuTypes.Maps,
        _ => MenuTypes.MainMenu,
    };

    string OpenMatchMenu() => MultiplayerGameRoom switch
    {
        { StartMenu.MainObject.Active: true } => MenuTypes.MultiplayerStart,
        { PauseMenu.TeamsPauseMenuMain.Active: true } => MenuTypes.MultiplayerTeamsPause,
        { PauseMenu.NotTeamsPauseMenuMain.Active: true } => MenuTypes.MultiplayerNotTeamsPause,
        { TimerAfterDeath.MainObject.Active: true } => MenuTypes.MultiplayerTimerAfterDeath,
        { SpectateMenu.PlayerStats.Object.Active: true } => MenuTypes.MultiplayerSpectate,
        { GameOverMenu.ExitButton.Object.Active: true } => MenuTypes.MultiplayerGameOver,
        _ => MenuTypes.None,
    };

    /// <summary>
    /// Pause is tested first, so the settings count as open only while the pause menu's object is
    /// inactive.
    /// </summary>
    string OpenLevelMenu() => SinglePlayerGame switch
    {
        { SinglePlayerGamePause.MainObject.Active: true } => MenuTypes.SinglePlayerPause,
        { SinglePlayerGameSettings.MainObject.Active: true } => MenuTypes.SinglePlayerSettings,
        { SinglePlayerGameGameOver.MainObject.Active: true } => MenuTypes.SinglePlayerGameOver,
        _ => MenuTypes.None,
    };

    void FocusOpenMenu()
    {
        // Read whichever menu is open, so SinglePlayerGame and MultiplayerGameLobby must both be
        // set in every kind of scene.
        var (pause, settings) = (SinglePlayerGame.SinglePlayerGamePause, SinglePlayerGame.SinglePlayerGameSettings);
        var (gameOver, main) = (SinglePlayerGame.SinglePlayerGameGameOver, MultiplayerGameLobby.MainMenu);
        switch (currentMenuType)
        {
            case MenuTypes.SinglePlayerPause:
                Focus(pause.GetAllButtons(), pause.currentSelectedButton ?? pause.Resume);
                break;
            case MenuTypes.SinglePlayerSettings:
                var firstQuality = settings.graphicsButtons.FirstOrDefault()?.Button;
                Focus(settings.GetAllOptionButtons(), settings.currentSelectedGraphicButton ?? firstQuality);
                break;
            case MenuTypes.SinglePlayerGameOver:
                Focus(gameOver.GetAllOptionButtons(), gameOver.Restart);
                break;
            case MenuTypes.MainMenu:
                Focus(main.GetAllButtons(), main.currentSelectedButton ?? main.ChangeCharacter);
                break;
            case MenuTypes.AllRooms:
                ResetRoomsButtons();
                break;
            default:
                // Menus with neither an arm nor a list keep the earlier buttons and focus.
                if (OpenList is { scrollView: { } scroll } list) FocusChosenRow(list, scroll);
                break;
        }
    }

    void Focus(List<Button> buttons, Button? focused) => (allButtonsInCurrentMenu, currentButton) = (buttons, focused);

    void FocusChosenRow(ListScreen list, ScrollView scroll)
    {
        // An index outside the list, or no lobby, gives a null row: nothing is focused and the
        // click below does nothing. The last arm serves the avatars, the one list left.
        var (row, axis) = currentMenuType switch
        {
            MenuTypes.GameModes => (lobby?.AllGameModesPlaceholders.ElementAtOrDefault(lobby.GameModeIndex), Horizontal),
            MenuTypes.Maps => (lobby?.AllMapsPlaceholders.ElementAtOrDefault(lobby.MapIndex), Horizontal),
            MenuTypes.Loadout => (lobby?.AllWeaponsPlaceholders.ElementAtOrDefault(lobby.WeaponIndex), Vertical),
            _ => (lobby?.AllAvatarsPlaceholders.ElementAtOrDefault(lobby.AvatarIndex), Vertical),
        };
        Focus(list.GetRowButtons(), row?.Button);
        // Needs the focus set above, as it scrolls by its place: the third of eight rows gives
        // 3/8, so 0.375 across or 1 - 0.375 = 0.625 along.
        UpdateRectPos(scroll, ref list.firstTimeMenuOpened, axis);

        // The click makes the lobby show that entry's details.
        Click(currentButton);
    }

    void WatchRoomList()
    {
        // A missing scroll view or content gives null, which ends the method just as an unchanged
        // count does.
        if (MultiplayerGameLobby.AllRoomsMenu.scrollView?.Content?.Object.Children.Count is not { } count || count == roomsCount) return;

        roomsCount = count;
        ResetRoomsButtons();
    }

    Routine setCursorTimeout()
    {
        yield return Wait.Seconds(LobbyCursorDelay);
        AimCursorAtFocus();
    }
}

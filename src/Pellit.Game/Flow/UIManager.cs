namespace Halvorne.Pellit.Scripts;

/// <summary>The root of a scene's interface: the HUD, the menus and their gamepad focus, the on-screen controls and the minimap.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>What a scene's manager logs when it has been given no interface to copy.</summary>
    public const string MissingTemplate = "UI Manager was not be loaded.";

    public UIHelper.CharacterUI CharacterUI = new();
    public singlePlayerGame SinglePlayerGame = new();
    public multiplayerGameLobby MultiplayerGameLobby = new();
    public multiplayerGameRoom MultiplayerGameRoom = new();

    /// <summary>Holds all the on-screen controls.</summary>
    public SceneObject? UIButtonsMainObject;

    /// <summary>Indexed by <see cref="OnScreenButton"/>.</summary>
    public Button?[] uiButtons = new Button?[Enum.GetValues<OnScreenButton>().Length];

    // The knob and the ring of each on-screen stick.
    public SceneObject? moveStick, moveStickOutline, cameraStick, cameraStickOutline;

    /// <summary>How far a knob travels, in the units of its ring, so that the two match on any screen.</summary>
    public int moveStickRange = 200;
    public bool moveStickAlwaysVisible;

    /// <summary>A stick stays where it was laid out, instead of appearing under the finger.</summary>
    public bool fixedPosition;

    // Whichever of them owns the scene.
    public Lobby? lobby;
    public GameManager? gameManager;
    public RoomManager? roomManager;

    public Button? ButtonFor(OnScreenButton role) => uiButtons[(int)role];

    /// <summary>Hides every menu and screen, and the HUD.</summary>
    public void HideEverything()
    {
        HideAllSinglePlayerMenus();
        HideAllMultiplayerLobbyUI();
        HideAllMultiplayerRoomUI();
        CharacterUI.DisableAll();
    }

    public void HideAllSinglePlayerMenus()
    {
        SinglePlayerGame.SinglePlayerGamePause.DisableAll();
        SinglePlayerGame.SinglePlayerGameSettings.DisableAll();
        SinglePlayerGame.SinglePlayerGameGameOver.DisableAll();
    }

    public void HideAllMultiplayerLobbyUI()
    {
        var screens = MultiplayerGameLobby;
        screens.MainMenu.DisableAll();
        screens.GameModesMenu.DisableAll();
        screens.MapsMenu.DisableAll();
        screens.LoadoutMenu.DisableAll();
        screens.AvatarsMenu.DisableAll();
        screens.CharactersMenu.DisableAll();
        screens.AllRoomsMenu.DisableAll();
        screens.CreateRoomMenu.DisableAll();
    }

    public void HideAllMultiplayerRoomUI()
    {
        var screens = MultiplayerGameRoom;
        screens.SpectateMenu.DisableAll();
        screens.MatchStats.DisableAll();
        screens.GameOverMenu.DisableAll();
        screens.PauseMenu.DisableAll();
        screens.StartMenu.DisableAll();
        screens.TimerBeforeMatch.DisableAll();
        screens.TimerAfterDeath.DisableAll();
        screens.PreMatchMenu.DisableAll();
        UIHelper.Hide(screens.MatchStats.KillStatsContent);
    }

    /// <summary>Makes the button of one quality level look pressed, and the others normal.</summary>
    public void ResetGraphicsButtons(int currentQualityIndex)
    {
        Button? chosen = null;
        foreach (var entry in SinglePlayerGame.SinglePlayerGameSettings.graphicsButtons)
        {
            if (!entry.Button.Exists()) continue;

            Helper.ChangeButtonColor(entry.Button, entry.normColor, entry.normSprite);
            if (entry.QualityIndex == currentQualityIndex) chosen = entry.Button;
        }

        if (chosen is not null) Helper.ChangeButtonColor(chosen, chosen.Colours.Pressed, chosen.Sprites.Pressed);
    }

    protected override void OnCreated()
    {
        HideTemplates();
        (lobby, gameManager, roomManager) = (World.Find<Lobby>(), World.Find<GameManager>(), World.Find<RoomManager>());
        if (lobby is null) BuildMinimap();
    }

    protected override void OnFrame()
    {
        if (lobby is null) UpdateMinimap();

        InputHelper.CheckGamepad(ref useGamepad);
        GetCurrentMenuType();
        ShowGamepadCursor();
        if (lobby is not null) ServeLobby(lobby);

        ManageButtonsInCurrentMenu();
        if (useGamepad) GamepadNavigation();
    }

    void HideTemplates()
    {
        var (tiles, rows) = (MultiplayerGameLobby, MultiplayerGameRoom);
        UIHelper.Hide(tiles.weaponPlaceholder, tiles.mapPlaceholder, tiles.gameModePlaceholder, tiles.avatarPlaceholder);
        UIHelper.Hide(rows.matchStatsPlaceholder, rows.playerInfoPlaceholder);
        UIHelper.Hide([.. CharacterUI.hitMarkers]);
    }
}

/*
 * Switches between the lobby's screens and connects their controls. BindControls runs once at
 * start-up and attaches the handlers, most of them through OpenBy, whose buttons end in OpenMenu.
 * OpenMenu hides the lobby's screens, activates one and, for some, gives the camera a new pose to
 * glide to. Separately, the public click methods swap the optional scene panels by way of
 * SwitchPanel, without touching OpenMenu or the camera.
 */
namespace Halvorne.Pellit.Scripts;

// The screens, and what their controls do.
public sealed partial class Lobby
{
    /// <summary>The key by which <see cref="OpenMenu"/> knows the screen that creates a room.</summary>
    public const string CreateGame = "createGame";

    /// <summary>The player has opened one of the menus at some time.</summary>
    public bool openAnyMenu;

    /// <summary>Panels that a scene may have beside the interface, for its own buttons to switch between.</summary>
    public SceneObject? MainMenu, CreateRooms, FindRooms, GameModesMain;

    /// <summary>Shows one of the lobby's <see cref="MenuTypes"/>, or <see cref="CreateGame"/>, alone.</summary>
    public void OpenMenu(string name)
    {
        openAnyMenu = true;
        // Hiding comes first, so the case below leaves just its own screen active. A name that
        // matches no case shows nothing in its place.
        currentUIManager.HideAllMultiplayerLobbyUI();
        switch (name)
        {
            case MenuTypes.MainMenu:
                // The mode, map or avatar may have been changed on another screen, so the texts
                // and picture are renewed on each return.
                UpdateMainMenu();
                Screens.MainMenu.ActivateAll(activateRegionsDropdown: isConnected);
                // This only sets the target; OnFrame moves the camera towards it step by step.
                // Screens without a pose of their own leave the previous target in force.
                currentCameraPositions = MainMenuPositions;
                break;
            case MenuTypes.Loadout:
                Screens.LoadoutMenu.ActivateAll();
                currentCameraPositions = LoadoutPositions;
                break;
            case MenuTypes.Characters:
                Screens.CharactersMenu.ActivateAll();
                currentCameraPositions = CharacterPositions;
                break;
            case CreateGame:
                Screens.CreateRoomMenu.ActivateAll();
                // The mode and map are read at the moment of opening, so a choice made while this
                // screen is already open would not show here.
                Screens.CreateRoomMenu.CurrentModeAndMap?.Text = $"{ChosenMode.Name} | {ChosenMapName}";
                break;
            case MenuTypes.GameModes: Screens.GameModesMenu.ActivateAll(); break;
            case MenuTypes.Maps: Screens.MapsMenu.ActivateAll(); break;
            case MenuTypes.Avatars: Screens.AvatarsMenu.ActivateAll(); break;
            case MenuTypes.AllRooms: Screens.AllRoomsMenu.ActivateAll(); break;
        }
    }

    /// <summary>
    /// Start-up calls this directly as well, because OnCreated activates the main menu without
    /// going through OpenMenu. A control that the interface lacks is skipped.
    /// </summary>
    public void UpdateMainMenu()
    {
        Screens.MainMenu.CurrentModeAndMap?.Text = $"{ChosenMode.Name} \n{ChosenMapName}";
        Screens.MainMenu.Avatar?.Texture = ChosenAvatar;
    }

    public void FindRoomsClick() => SwitchPanel(from: MainMenu, to: FindRooms);

    public void ChoiceMode() => SwitchPanel(from: MainMenu, to: GameModesMain);

    public void CreateRoomsClick() => SwitchPanel(from: MainMenu, to: CreateRooms);

    public void FindRoomsBackButtonClick() => SwitchPanel(from: FindRooms, to: MainMenu);

    public void CreateRoomsBackButtonClick() => SwitchPanel(from: CreateRooms, to: MainMenu);

    public void GameModesBackBattonClick() => SwitchPanel(from: GameModesMain, to: MainMenu);

    /// <summary>
    /// The panel being left is hidden before the other is shown. Either may be null, since a scene
    /// need not have these panels.
    /// </summary>
    static void SwitchPanel(SceneObject? from, SceneObject? to)
    {
        UIHelper.Hide(from);
        UIHelper.SetActive(to, true);
    }

    /// <summary>
    /// Puts the scene's panels into their starting state whatever the scene was saved with, so the
    /// first SwitchPanel starts from the main one.
    /// </summary>
    void ShowMainPanel()
    {
        UIHelper.SetActive(MainMenu, true);
        UIHelper.Hide(CreateRooms, FindRooms, GameModesMain);
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second call on the same interface would make one
    /// click act twice. It needs currentUIManager, which OnCreated sets.
    /// </summary>
    void BindControls()
    {
        var main = Screens.MainMenu;
        main.Nickname?.Changed.Add(SetName);
        main.PlayButton?.Clicked.Add(RandomRoomClick);
        Screens.CreateRoomMenu.CreateButton?.Clicked.Add(CreateRoomClick);
        Screens.LoadoutMenu.EquipButton?.Clicked.Add(Equip);
        Screens.CharactersMenu.UpButton?.Clicked.Add(() => ChangeCharacter(NextCharacter));
        Screens.CharactersMenu.DownButton?.Clicked.Add(() => ChangeCharacter(PreviousCharacter));
        Screens.CreateRoomMenu.Password?.IsMasked = true;
        Screens.AllRoomsMenu.Password?.IsMasked = true;

        OpenBy(MenuTypes.AllRooms, main.AllRoomsButton);
        OpenBy(CreateGame, main.CreateRoomButton);
        // The game modes can be reached from the main menu and from the maps screen, while the
        // maps open only from the game modes screen.
        OpenBy(MenuTypes.GameModes, main.ChooseGameModeButton, Screens.MapsMenu.GameModesButton);
        OpenBy(MenuTypes.Maps, Screens.GameModesMenu.MapsButton);
        OpenBy(MenuTypes.Loadout, main.LoadoutButton);
        OpenBy(MenuTypes.Avatars, main.ChangeAvatarButton);
        OpenBy(MenuTypes.Characters, main.ChangeCharacter);
        // No history of screens is kept: all seven back buttons lead straight to the main menu,
        // even the one on the maps screen.
        OpenBy(
            MenuTypes.MainMenu,
            Screens.MapsMenu.BackButton, Screens.LoadoutMenu.BackButton, Screens.GameModesMenu.BackButton, Screens.AllRoomsMenu.BackButton,
            Screens.CreateRoomMenu.BackButton, Screens.AvatarsMenu.BackButton, Screens.CharactersMenu.BackButton);
    }

    void OpenBy(string menu, params ReadOnlySpan<Button?> buttons)
    {
        // Each handler keeps the menu's name and looks the screen up when clicked. Buttons missing
        // from the interface are passed over.
        foreach (var button in buttons) button?.Clicked.Add(() => OpenMenu(menu));
    }
}

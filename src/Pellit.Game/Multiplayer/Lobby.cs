namespace Halvorne.Pellit.Scripts;

/// <summary>Runs the multiplayer lobby. In its scene, player characters are only models.</summary>
public sealed partial class Lobby : NetworkComponent
{
    // The rows of each list, and the entry chosen in it.
    public List<UIPlaceholder> AllWeaponsPlaceholders = [], AllGameModesPlaceholders = [];
    public List<UIPlaceholder> AllMapsPlaceholders = [], AllAvatarsPlaceholders = [];
    public int WeaponIndex, GameModeIndex, MapIndex, AvatarIndex;

    /// <summary>The player has opened one of the menus at some time.</summary>
    public bool openAnyMenu;

    /// <summary>Shows one of the lobby's <see cref="MenuTypes"/> alone.</summary>
    public void OpenMenu(string name)
    {
        if (World.Find<UIManager>() is not { } ui) return;

        openAnyMenu = true;
        ui.HideAllMultiplayerLobbyUI();
        if (name == MenuTypes.MainMenu) ui.MultiplayerGameLobby.MainMenu.ActivateAll(activateRegionsDropdown: true);
    }
}

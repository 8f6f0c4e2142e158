/*
 * Groups the lobby's screens, whose active objects tell UIManager which menu is open and whose
 * buttons the gamepad focuses and clicks.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    /// <summary>The screens of the lobby, and the templates of their rows.</summary>
    public sealed class multiplayerGameLobby
    {
        public UIPlaceholder? weaponPlaceholder, gameModePlaceholder, mapPlaceholder, avatarPlaceholder, roomInfoPlaceholder;

        /// <summary>
        /// The screens are created with the group because UIManager reaches through them without a
        /// null check.
        /// </summary>
        public UIHelper.LobbyMainUI MainMenu = new();
        public UIHelper.LobbyGameModesUI GameModesMenu = new();
        public UIHelper.LobbyMapsUI MapsMenu = new();
        public UIHelper.LobbyLoadoutUI LoadoutMenu = new();
        public UIHelper.AvatarsMenu AvatarsMenu = new();
        public UIHelper.LobbyCharactersMenu CharactersMenu = new();
        public UIHelper.AllRoomsMenu AllRoomsMenu = new();
        public UIHelper.CreateRoomMenu CreateRoomMenu = new();
    }
}

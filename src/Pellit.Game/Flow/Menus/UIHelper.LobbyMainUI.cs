/*
 * Switches the widgets of the lobby's main menu on and off together, with the region dropdown as
 * the one that is shown only on request.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's main menu.</summary>
    public sealed class LobbyMainUI
    {
        public SceneObject? MainObject;
        public Label? ConnectionStatus, CurrentModeAndMap, PlayerScore;
        public TextureImage? Avatar;
        public Dropdown? RegionsDropdown;
        public TextField? Nickname;
        public Button? ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter;
        public Button? LoadoutButton, AllRoomsButton, CreateRoomButton;

        /// <summary>Where the gamepad's focus was left, so that the menu opens there again.</summary>
        public Button? currentSelectedButton;

        /// <summary>
        /// Passing false does not hide a dropdown that is already showing; only DisableAll does
        /// that.
        /// </summary>
        public void ActivateAll(bool activateRegionsDropdown)
        {
            Show([ConnectionStatus, PlayerScore, .. GetAllButtons(), Nickname, Avatar, MainObject]);
            if (activateRegionsDropdown) Show(RegionsDropdown);
        }

        public void DisableAll() =>
            Hide([ConnectionStatus, PlayerScore, .. GetAllButtons(), RegionsDropdown, Nickname, Avatar, MainObject]);

        /// <summary>
        /// Both ActivateAll and DisableAll draw on this list, so a button added here is also shown
        /// and hidden with the menu.
        /// </summary>
        public List<Button> GetAllButtons() =>
            Present(ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter, LoadoutButton, AllRoomsButton, CreateRoomButton);
    }
}

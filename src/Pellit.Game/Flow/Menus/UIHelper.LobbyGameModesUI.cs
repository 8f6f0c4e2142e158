/*
 * Switches the mode list together with its description and buttons; MapButtonText is not switched
 * itself.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's choice of game mode.</summary>
    public sealed class LobbyGameModesUI : ListScreen
    {
        public Label? Info, MapButtonText;
        public Button? MapsButton;

        public void ActivateAll() => Show(Info, MapsButton, BackButton, MainObject, scrollView);

        public void DisableAll() => Hide(Info, MapsButton, BackButton, MainObject, scrollView);

        /// <summary>
        /// Leaves out the buttons of the list's rows, which GetRowButtons returns.
        /// </summary>
        public List<Button> GetAllButtons() => Present(MapsButton, BackButton);
    }
}

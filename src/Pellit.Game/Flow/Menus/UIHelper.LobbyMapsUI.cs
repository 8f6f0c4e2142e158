/*
 * Switches the map list together with its buttons, including the label GameModesButtonText, which
 * is switched separately from its button.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's choice of map.</summary>
    public sealed class LobbyMapsUI : ListScreen
    {
        public Button? GameModesButton;
        public Label? GameModesButtonText;

        public void ActivateAll() => Show(scrollView, GameModesButton, BackButton, MainObject, GameModesButtonText);

        public void DisableAll() => Hide(scrollView, GameModesButton, BackButton, MainObject, GameModesButtonText);

        /// <summary>
        /// The buttons of the map rows come from GetRowButtons instead.
        /// </summary>
        public List<Button> GetAllButtons() => Present(GameModesButton, BackButton);
    }
}

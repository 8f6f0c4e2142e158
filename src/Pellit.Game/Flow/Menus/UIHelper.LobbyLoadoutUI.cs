/*
 * Switches the weapon list together with its description and its equip button, while
 * EquipButtonText is not switched itself.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's choice of weapons.</summary>
    public sealed class LobbyLoadoutUI : ListScreen
    {
        public Button? EquipButton;
        public Label? Info, EquipButtonText;

        public void ActivateAll() => Show(scrollView, EquipButton, BackButton, Info, MainObject);

        public void DisableAll() => Hide(scrollView, EquipButton, BackButton, Info, MainObject);
    }
}

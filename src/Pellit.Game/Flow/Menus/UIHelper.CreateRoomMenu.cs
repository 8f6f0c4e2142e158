/*
 * Switches the form's fields, label and root object on or off together.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's form for a new room.</summary>
    public sealed class CreateRoomMenu
    {
        public SceneObject? MainObject;
        public Button? BackButton, CreateButton;
        public TextField? GameName, Password;
        public Label? CurrentModeAndMap;

        /// <summary>
        /// BackButton and CreateButton are left out here and in DisableAll, so their own active
        /// state stays unchanged.
        /// </summary>
        public void ActivateAll() => Show(GameName, Password, CurrentModeAndMap, MainObject);

        public void DisableAll() => Hide(GameName, Password, CurrentModeAndMap, MainObject);

        public List<Button> GetAllButtons() => Present(BackButton, CreateButton);
    }
}

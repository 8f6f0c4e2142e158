/*
 * Switches the character screen's root and its three buttons together, with no scrolling list and
 * so no ListScreen base.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's choice of character.</summary>
    public sealed class LobbyCharactersMenu
    {
        public SceneObject? MainObject;
        public Button? UpButton, DownButton, BackButton;

        public void ActivateAll() => Show(MainObject, UpButton, DownButton, BackButton);

        public void DisableAll() => Hide(MainObject, UpButton, DownButton, BackButton);
    }
}

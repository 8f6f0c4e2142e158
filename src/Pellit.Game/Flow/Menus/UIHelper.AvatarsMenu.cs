/*
 * Switches the avatar list on or off as a whole, using the widgets it inherits from ListScreen.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's choice of avatar.</summary>
    public sealed class AvatarsMenu : ListScreen
    {
        public void ActivateAll() => Show(MainObject, scrollView, BackButton);

        public void DisableAll() => Hide(MainObject, scrollView, BackButton);
    }
}

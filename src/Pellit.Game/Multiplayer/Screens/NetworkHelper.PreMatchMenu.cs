/*
 * Switches the warm-up's two widgets together, so one added here must go into both methods.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The status shown during the warm-up.</summary>
    public sealed class PreMatchMenu
    {
        public SceneObject? MainObject;
        public Label? Status;

        public void ActivateAll() => UIHelper.Show(MainObject, Status);

        public void DisableAll() => UIHelper.Hide(MainObject, Status);
    }
}

/*
 * Switches the respawn countdown and its button together. It keeps no clock, so the text of
 * RestartTimer is set from elsewhere.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The countdown to a respawn.</summary>
    public sealed class TimerAfterDeath
    {
        public SceneObject? MainObject;
        public Button? LaunchButton;
        public Label? RestartTimer;

        public void ActivateAll() => UIHelper.Show(MainObject, LaunchButton, RestartTimer);

        public void DisableAll() => UIHelper.Hide(MainObject, LaunchButton, RestartTimer);
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The screen that waits for players.</summary>
    public sealed class StartMenu
    {
        public SceneObject? MainObject;
        public Button? ExitButton;

        public void DisableAll() => UIHelper.Hide(MainObject, ExitButton);
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The status shown during the warm-up.</summary>
    public sealed class PreMatchMenu
    {
        public SceneObject? MainObject;

        public void DisableAll() => UIHelper.Hide(MainObject);
    }
}

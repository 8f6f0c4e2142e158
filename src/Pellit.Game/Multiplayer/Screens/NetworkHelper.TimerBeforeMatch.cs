namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The countdown to a match.</summary>
    public sealed class TimerBeforeMatch
    {
        public SceneObject? MainObject;

        public void DisableAll() => UIHelper.Hide(MainObject);
    }
}

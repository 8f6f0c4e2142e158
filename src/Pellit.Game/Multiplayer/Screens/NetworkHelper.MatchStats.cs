namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The HUD of a match.</summary>
    public sealed class MatchStats
    {
        /// <summary>Holds the rows of the kill feed.</summary>
        public SceneObject? KillStatsContent;

        public void DisableAll() => UIHelper.Hide(KillStatsContent);
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The results of a round or a match.</summary>
    public sealed class GameOverMenu
    {
        public Button? PlayAgainButton, ExitButton, MatchStatsButton, BackButton;

        public void DisableAll() => UIHelper.Hide(PlayAgainButton, ExitButton, MatchStatsButton, BackButton);
    }
}

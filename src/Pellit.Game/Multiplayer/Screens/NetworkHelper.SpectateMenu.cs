namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The screen of a player who is out of the round.</summary>
    public sealed class SpectateMenu
    {
        public Button? MatchStatsButton, ExitButton, ChangeCameraButton, BackButton;
        public Label? PlayerStats;

        public void DisableAll() => UIHelper.Hide(MatchStatsButton, ExitButton, ChangeCameraButton, BackButton, PlayerStats);
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The screen of a player who is out of the round.</summary>
    public sealed class SpectateMenu
    {
        public Button? MatchStatsButton, ExitButton, ChangeCameraButton;

        /// <summary>Leads back here from the scoreboard.</summary>
        public Button? BackButton;
        public Label? PlayerStats;

        public void ActivateAllButtons() => UIHelper.Show(MatchStatsButton, ExitButton, ChangeCameraButton);

        public void ActivateTeamsScreen() => ActivateNotTeamsScreen();

        public void ActivateNotTeamsScreen()
        {
            ActivateAllButtons();
            UIHelper.Show(PlayerStats);
        }

        public void DisableAll() => UIHelper.Hide(MatchStatsButton, ExitButton, ChangeCameraButton, BackButton, PlayerStats);
    }
}

/*
 * Shows and hides the widgets of the results, with one layout for teams and another for a
 * free-for-all. The two Activate...Screen methods only add widgets and never hide the other layout
 * or an earlier result, so DisableAll has to run before a different result is shown.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The results of a round or a match.</summary>
    public sealed class GameOverMenu
    {
        public Button? PlayAgainButton, ExitButton, MatchStatsButton;

        /// <summary>Leads back here from the scoreboard.</summary>
        public Button? BackButton;

        // With teams.
        public SceneObject? TeamsMainObject;
        public Label? TeamsStatus, RoundStatusText, RedTeamScore, BlueTeamScore, RedTeamName, BlueTeamName;
        public TextureImage? VictoryImage, DefeatImage, DrawImage, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder;

        // Free for all.
        public SceneObject? NotTeamsMainObject;
        public Label? NotTeamsStatus;
        public GameOverPlayerInfo[] PodiumPlayers = [new(), new(), new()];

        /// <summary>
        /// Shared by showing and hiding, so a widget added here is covered by both. The three
        /// result images stay out because only one of them may appear.
        /// </summary>
        WidgetRef[] TeamWidgets =>
        [
            TeamsMainObject, TeamsStatus, RoundStatusText, RedTeamScore, BlueTeamScore, RedTeamName, BlueTeamName,
            RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder,
        ];

        public void ActivateButtons() => UIHelper.Show(PlayAgainButton, ExitButton, MatchStatsButton);

        /// <summary>
        /// The draw is tested first, so a Null winner shows DrawImage even to a player whose team
        /// is Null. Red against Red gives victory, Red against Blue defeat. Passing false for
        /// activeButtons leaves the buttons as they were rather than hiding them.
        /// </summary>
        public void ActivateTeamsScreen(Teams winnerTeam, Teams playerTeam, bool activeButtons)
        {
            if (activeButtons) ActivateButtons();
            UIHelper.Show(TeamWidgets);
            UIHelper.Show(winnerTeam == Teams.Null ? DrawImage : winnerTeam == playerTeam ? VictoryImage : DefeatImage);
        }

        public void ActivateNotTeamsScreen()
        {
            ActivateButtons();
            UIHelper.Show(NotTeamsMainObject, NotTeamsStatus);
            foreach (var place in PodiumPlayers) place.ActivateAll();
        }

        public void DisableAll()
        {
            // BackButton is hidden here although neither screen shows it, so that it does not
            // linger after a visit to the scoreboard.
            UIHelper.Hide(PlayAgainButton, ExitButton, MatchStatsButton, BackButton);
            UIHelper.Hide([.. TeamWidgets, VictoryImage, DefeatImage, DrawImage, NotTeamsMainObject, NotTeamsStatus]);
            foreach (var place in PodiumPlayers) place.DisableAll();
        }
    }
}

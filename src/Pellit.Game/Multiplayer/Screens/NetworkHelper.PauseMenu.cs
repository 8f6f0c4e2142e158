/*
 * Switches the widgets of a scoreboard with or without teams. Both board methods hand their
 * widgets to Activate, which adds the buttons and the line with the match's name and password only
 * when asked. Activating hides nothing, so changing boards, or dropping the buttons, takes a call
 * to DisableAll first.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The pause screen of a match, which is also its scoreboard.</summary>
    public sealed class PauseMenu
    {
        public Button? ExitButton, ResumeButton;
        public Label? CurrentGameAndPassword;

        // With teams.
        public SceneObject? TeamsPauseMenuMain;
        public ScrollView? RedTeamScrollView, BlueTeamScrollView;
        public Label? RedTeamName, BlueTeamName, RedTeamScore, BlueTeamScore, RedTeamTotalWins, BlueTeamTotalWins;

        // Free for all.
        public SceneObject? NotTeamsPauseMenuMain;
        public ScrollView? NotTeamsScrollView;

        /// <summary>
        /// Used for both showing and hiding, so a team widget added here is covered by both. Each
        /// read takes the fields' current values.
        /// </summary>
        WidgetRef[] TeamWidgets =>
        [
            TeamsPauseMenuMain, RedTeamScrollView, BlueTeamScrollView, RedTeamName, BlueTeamName, RedTeamScore, BlueTeamScore,
            RedTeamTotalWins, BlueTeamTotalWins,
        ];

        public void ActivateButtons() => UIHelper.Show(ExitButton, ResumeButton);

        public void ActivateTeamsMenu(bool activeButtons, bool showMatchNameAndPassword) =>
            Activate(activeButtons, showMatchNameAndPassword, TeamWidgets);

        public void ActivateNotTeamsMenu(bool activeButtons, bool showMatchNameAndPassword) =>
            Activate(activeButtons, showMatchNameAndPassword, NotTeamsPauseMenuMain, NotTeamsScrollView);

        public void DisableAll() =>
            UIHelper.Hide([ExitButton, ResumeButton, CurrentGameAndPassword, .. TeamWidgets, NotTeamsPauseMenuMain, NotTeamsScrollView]);

        void Activate(bool activeButtons, bool showMatchNameAndPassword, params ReadOnlySpan<WidgetRef> board)
        {
            // False skips the call, so buttons that are already on screen stay there.
            if (activeButtons) ActivateButtons();
            if (showMatchNameAndPassword) UIHelper.Show(CurrentGameAndPassword);
            UIHelper.Show(board);
        }
    }
}

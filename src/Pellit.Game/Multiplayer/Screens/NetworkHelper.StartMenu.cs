/*
 * Switches the waiting screen's widgets as one set. Both methods list the same five, and one
 * missing from DisableAll would stay on screen after the rest had gone.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The screen that waits for players.</summary>
    public sealed class StartMenu
    {
        public SceneObject? MainObject, PlayersContent;
        public Label? FindPlayersStatsText, FindPlayersTimer;
        public Button? ExitButton;

        public void ActivateScreen() => UIHelper.Show(MainObject, PlayersContent, FindPlayersTimer, FindPlayersStatsText, ExitButton);

        public void DisableAll() => UIHelper.Hide(MainObject, PlayersContent, FindPlayersTimer, FindPlayersStatsText, ExitButton);
    }
}

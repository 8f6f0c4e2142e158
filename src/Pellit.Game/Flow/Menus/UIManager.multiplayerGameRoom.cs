/*
 * Groups the screens of a match, from which OpenMatchMenu names the open menu and FaceButtons
 * takes the buttons to click.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    /// <summary>The screens of a match, and the templates of their rows.</summary>
    public sealed class multiplayerGameRoom
    {
        public UIPlaceholder? playerInfoPlaceholder, matchStatsPlaceholder;

        /// <summary>
        /// FaceButtons reads this and SpectateMenu for the pause menus too, to find a Back button
        /// that is shown.
        /// </summary>
        public NetworkHelper.GameOverMenu GameOverMenu = new();
        public NetworkHelper.SpectateMenu SpectateMenu = new();
        public NetworkHelper.MatchStats MatchStats = new();
        public NetworkHelper.PauseMenu PauseMenu = new();
        public NetworkHelper.StartMenu StartMenu = new();
        public NetworkHelper.TimerBeforeMatch TimerBeforeMatch = new();
        public NetworkHelper.TimerAfterDeath TimerAfterDeath = new();
        public NetworkHelper.PreMatchMenu PreMatchMenu = new();
    }
}

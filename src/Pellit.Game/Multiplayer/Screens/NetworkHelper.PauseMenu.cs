namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The pause screen of a match, which is also its scoreboard.</summary>
    public sealed class PauseMenu
    {
        public SceneObject? TeamsPauseMenuMain, NotTeamsPauseMenuMain;
        public Button? ExitButton, ResumeButton;

        public void DisableAll() => UIHelper.Hide(TeamsPauseMenuMain, NotTeamsPauseMenuMain, ExitButton, ResumeButton);
    }
}

/*
 * Groups a level's menus, which OpenLevelMenu tests for the open one and FocusOpenMenu asks for
 * their buttons.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    /// <summary>The menus of a single-player level.</summary>
    public sealed class singlePlayerGame
    {
        public UIHelper.singlePlayerGamePause SinglePlayerGamePause = new();
        public UIHelper.SinglePlayerSettings SinglePlayerGameSettings = new();
        public UIHelper.SinglePlayerGameOver SinglePlayerGameGameOver = new();
    }
}

/*
 * Groups the widgets of one podium place so that GameOverMenu can show or hide them together,
 * without filling in their texts.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>A place on the podium.</summary>
    public sealed class GameOverPlayerInfo
    {
        public SceneObject? MainObject;
        public Label? Nickname, Score;

        public void ActivateAll() => UIHelper.Show(Nickname, Score, MainObject);

        public void DisableAll() => UIHelper.Hide(Nickname, Score, MainObject);
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The countdown to a round.</summary>
    public sealed class TimerBeforeMatch
    {
        public SceneObject? MainObject;

        /// <summary>Covers the scene in black, and fades as the count runs down.</summary>
        public TextureImage? Background;
        public Label? StartMatchTimer;

        public void ActivateAll() => UIHelper.Show(MainObject, Background, StartMatchTimer);

        public void DisableAll() => UIHelper.Hide(MainObject, Background, StartMatchTimer);
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>What an enemy knows of one player character.</summary>
    public sealed class Player
    {
        public SceneObject? player;
        public bool HearPlayer;

        /// <summary>Something stands between the two.</summary>
        public bool isObstacle;
    }
}

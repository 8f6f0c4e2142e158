namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>What an enemy knows of one player character.</summary>
    public sealed class Player
    {
        public SceneObject player = null!;
        public Controller controller = null!;

        public bool HearPlayer, SeePlayer;
        public bool seePlayersHead, seePlayersHips;

        /// <summary>Something solid stands between the two, which also muffles the character's noise.</summary>
        public bool isObstacle;

        public float distanceBetween;

        /// <summary>The two alert meters, full at 1. The second starts to fill once the first is full.</summary>
        public float warningValue, attackValue;
    }
}

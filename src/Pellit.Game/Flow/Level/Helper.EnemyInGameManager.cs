namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>One line of a level's spawn table.</summary>
    public sealed class EnemyInGameManager
    {
        public EnemyController? enemyPrefab;

        /// <summary>How many to spawn in all or, with <see cref="spawnConstantly"/>, to keep alive.</summary>
        public int count;
        public bool spawnConstantly;

        /// <summary>The least time between two spawns, in seconds.</summary>
        public float spawnTimeout;

        /// <summary>0 for a random zone of the level; anything else for <see cref="spawnZone"/>.</summary>
        public int currentSpawnMethodIndex;
        public SpawnZone? spawnZone;

        /// <summary>The patrol route given to each enemy.</summary>
        public MovementBehavior? movementBehavior;

        public float currentTime;
        public int currentSpawnCount;
    }
}

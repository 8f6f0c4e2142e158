namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>A player character that a level creates, and where.</summary>
    public sealed class CharacterInGameManager
    {
        public SceneObject? characterPrefab;

        /// <summary>Without one the character starts at the world's origin.</summary>
        public SpawnZone? spawnZone;
    }
}

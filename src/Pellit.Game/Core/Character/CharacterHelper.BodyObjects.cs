namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The bones that scripts aim, probe from and attach things to.</summary>
    public sealed class BodyObjects
    {
        public SceneObject RightHand = null!;
        public SceneObject LeftHand = null!;

        /// <summary>The bone that aiming turns; head and arms hang under it.</summary>
        public SceneObject TopBody = null!;
        public SceneObject Head = null!;
        public SceneObject Hips = null!;
        public SceneObject Chest = null!;
    }
}

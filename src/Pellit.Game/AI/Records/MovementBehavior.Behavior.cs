namespace Halvorne.Pellit.Scripts;

public sealed partial class MovementBehavior
{
    /// <summary>A waypoint, and what an enemy does on reaching it.</summary>
    public sealed class Behavior
    {
        public SceneObject point = null!;

        /// <summary>In seconds. Any wait lasts two seconds longer than this.</summary>
        public float waitTime;

        public Helper.NextPointAction action;
    }
}

namespace Halvorne.Pellit.Scripts;

public static partial class IKHelper
{
    /// <summary>The first-person sway of one hand target. Positions are local (y, z), rotations local (pitch, yaw).</summary>
    public sealed class HandsPositions
    {
        public Vector2 startHandPosition, startHandRotation;
        public Vector2 currentHandPosition, currentHandRotation;
    }
}

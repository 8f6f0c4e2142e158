namespace Halvorne.Pellit.Scripts;

public static partial class IKHelper
{
    /// <summary>What foot placement remembers from step to step, and its tuning.</summary>
    public sealed class FeetIKVariables
    {
        // Where each foot's probe starts.
        public Vector3 RightFootPosition, LeftFootPosition;

        // The ground that each probe found; zero when it found none.
        public Vector3 RightFootIKPosition, LeftFootIKPosition;
        public Quaternion RightFootIKRotation, LeftFootIKRotation;

        // How far each foot is raised above its animated height.
        public float LastRightFootPosition, LastLeftFootPosition;
        public float LastPelvisPosition;

        /// <summary>The share of the remaining height that a foot covers in each pass.</summary>
        public float feetToIKPositionSpeed = 0.5f;
        public float heightFromGroundRaycast = 1.15f;
        public float raycastDownDistance = 1.5f;
        public float pelvisOffset;

        internal ref Vector3 Origin(BodySide side) => ref side == BodySide.Right ? ref RightFootPosition : ref LeftFootPosition;

        internal ref Vector3 Ground(BodySide side) => ref side == BodySide.Right ? ref RightFootIKPosition : ref LeftFootIKPosition;

        internal ref Quaternion Slope(BodySide side) => ref side == BodySide.Right ? ref RightFootIKRotation : ref LeftFootIKRotation;

        internal ref float Lift(BodySide side) => ref side == BodySide.Right ? ref LastRightFootPosition : ref LastLeftFootPosition;
    }
}

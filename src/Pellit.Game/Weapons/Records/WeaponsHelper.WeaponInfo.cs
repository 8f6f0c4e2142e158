namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>How one character holds a weapon in one view. Angles are in degrees.</summary>
    public sealed partial class WeaponInfo
    {
        /// <summary>While not aiming in this stance the hands follow the animation, not their targets.</summary>
        public bool disableIkInNormalState, disableIkInCrouchState;
        public bool disableElbowIK = true;

        /// <summary>The weapon under the right hand bone. A zero size keeps the model's own scale.</summary>
        public Vector3 WeaponSize, WeaponPosition, WeaponRotation;

        // Hands and elbows are measured under the upper-body bone.
        public Vector3 RightHandPosition, LeftHandPosition, RightHandRotation, LeftHandRotation;
        public Vector3 RightCrouchHandPosition, LeftCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandRotation;
        public Vector3 RightAimPosition, LeftAimPosition, RightAimRotation, LeftAimRotation;
        public Vector3 RightHandWallPosition, LeftHandWallPosition, RightHandWallRotation, LeftHandWallRotation;
        public Vector3 RightElbowPosition, LeftElbowPosition;

        // Each joint of a finger is turned by these about its own axes, on top of the animation.
        public float FingersRightX, FingersRightY, FingersRightZ, FingersLeftX, FingersLeftY, FingersLeftZ;
        public float ThumbRightX, ThumbRightY, ThumbRightZ, ThumbLeftX, ThumbLeftY, ThumbLeftZ;

        public HandPose Normal
        {
            get => new(RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation);
            set => (RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation) = value;
        }

        public HandPose Crouch
        {
            get => new(RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation);
            set => (RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation) = value;
        }

        public HandPose Aim
        {
            get => new(RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation);
            set => (RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation) = value;
        }

        public HandPose Wall
        {
            get => new(RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation);
            set => (RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation) = value;
        }

        public bool DisablesIK(bool crouching) => crouching ? disableIkInCrouchState : disableIkInNormalState;
    }
}

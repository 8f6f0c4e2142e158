/*
 * Copies hand poses, weapon placement, elbows and fingers from one weapon record into another,
 * whole through Clone or a part at a time. The pose methods go through Take, which looks up the
 * named pose in the source and also overwrites the weapon's size, position and rotation. The name
 * picks the source pose and the method picks the destination, so CloneToAim with "Norm" aims with
 * the source's normal pose.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    // Takes over parts of another record. A pose is named "Norm", "Crouch", "Aim" or "Wall", and brings the weapon's placement along.
    public sealed partial class WeaponInfo
    {
        /// <summary>
        /// Starts from a fresh record, so a field added to WeaponInfo reaches the clone only if one
        /// of these calls carries it.
        /// </summary>
        public WeaponInfo Clone()
        {
            var copy = new WeaponInfo();
            copy.CloneToNorm(this, "Norm");
            copy.CloneToCrouch(this, "Crouch");
            copy.CloneToAim(this, "Aim");
            copy.CloneToWall(this, "Wall");
            copy.ElbowsClone(this);
            copy.FingersClone(this);
            return copy;
        }

        public void CloneToNorm(WeaponInfo source, string pose)
        {
            Normal = Take(source, pose) ?? Normal;
            // The switch belongs to the normal stance, so it comes along only when the source pose
            // is that stance too; a pose borrowed from another leaves it alone.
            if (pose == "Norm") disableIkInNormalState = source.disableIkInNormalState;
        }

        public void CloneToCrouch(WeaponInfo source, string pose)
        {
            Crouch = Take(source, pose) ?? Crouch;
            if (pose == "Crouch") disableIkInCrouchState = source.disableIkInCrouchState;
        }

        public void CloneToAim(WeaponInfo source, string pose) => Aim = Take(source, pose) ?? Aim;

        public void CloneToWall(WeaponInfo source, string pose) => Wall = Take(source, pose) ?? Wall;

        public void WeaponClone(WeaponInfo source) =>
            (WeaponSize, WeaponPosition, WeaponRotation) = (source.WeaponSize, source.WeaponPosition, source.WeaponRotation);

        public void ElbowsClone(WeaponInfo source)
        {
            disableElbowIK = source.disableElbowIK;
            (RightElbowPosition, LeftElbowPosition) = (source.RightElbowPosition, source.LeftElbowPosition);
        }

        public void FingersClone(WeaponInfo source)
        {
            (FingersRightX, FingersRightY, FingersRightZ) = (source.FingersRightX, source.FingersRightY, source.FingersRightZ);
            (FingersLeftX, FingersLeftY, FingersLeftZ) = (source.FingersLeftX, source.FingersLeftY, source.FingersLeftZ);
            (ThumbRightX, ThumbRightY, ThumbRightZ) = (source.ThumbRightX, source.ThumbRightY, source.ThumbRightZ);
            (ThumbLeftX, ThumbLeftY, ThumbLeftZ) = (source.ThumbLeftX, source.ThumbLeftY, source.ThumbLeftZ);
        }

        HandPose? Take(WeaponInfo source, string pose)
        {
            // Runs before the name is looked at: an unknown name returns null, which leaves the
            // caller's pose as it was, but the placement has already changed.
            WeaponClone(source);
            return pose switch
            {
                "Norm" => source.Normal,
                "Crouch" => source.Crouch,
                "Aim" => source.Aim,
                "Wall" => source.Wall,
                _ => null,
            };
        }
    }
}

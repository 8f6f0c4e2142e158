/*
 * Pins the hands to the pose that the weapon's DebugMode selects, by setting the layer weights and
 * choosing the pair of targets that the hands are pulled to, and marks the aim, wall and crouch
 * poses as they are shown.
 */
using static Halvorne.Pellit.Scripts.IKHelper;

namespace Halvorne.Pellit.Scripts;

// In the adjustment scene the hands are held on one of the weapon's stored poses.
public sealed partial class InventoryManager
{
    void HoldStoredPose(WeaponController weapon)
    {
        var (record, targets, mode) = (weapon.ActivePose, weapon.IkObjects, weapon.DebugMode);
        Helper.HintElbows(Animator, targets, record.disableElbowIK ? 0 : 1);

        var isResting = mode is IkDebugMode.Norm or IkDebugMode.Crouch;
        var isAnimated = isResting && record.DisablesIK(crouching: mode == IkDebugMode.Crouch);
        if (isAnimated || !Controller.IsFirstPerson) UpperBodyWeight = isAnimated ? 0 : 1;
        if (isResting && !Controller.IsFirstPerson) Animator.SetWeight(CharacterLayers.Complement, isAnimated ? 1 : 0);

        // These flags are only raised here, so a pose stays marked after the mode moves on.
        weapon.hasAimIKChanged |= mode == IkDebugMode.Aim;
        weapon.hasWallIKChanged |= mode == IkDebugMode.Wall;
        weapon.hasCrouchIKChanged |= mode == IkDebugMode.Crouch && !isAnimated;

        var (left, right) = mode switch
        {
            IkDebugMode.Aim => (targets.LeftAimObject, targets.RightAimObject),
            IkDebugMode.Wall => (targets.LeftWallObject, targets.RightWallObject),
            IkDebugMode.Crouch => (targets.LeftCrouchObject, targets.RightCrouchObject),
            _ => (targets.LeftObject, targets.RightObject),
        };
        var topBody = Controller.BodyObjects.TopBody;
        // For a pose left to the animation the pull is 0, so the clip keeps the hands although
        // targets are still passed.
        if (left.Exists() && right.Exists())
            Helper.HandsIK(weapon, left, right, topBody, topBody, isAnimated ? 0 : DebugIKValue, weapon.pinLeftObject);
    }
}

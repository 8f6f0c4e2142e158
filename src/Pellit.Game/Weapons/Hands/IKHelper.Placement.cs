/*
 * Places a weapon's hand and elbow targets on the poses stored in a record, for HandsIK to pull
 * the hands to. CheckIK has to run first, and again when the record in use changes, because
 * TakePoseForState chooses by the flags it sets. PlaceAllIKObjects then hangs each target on the
 * upper body and gives it the stored pose, or a default beside the character if none is stored.
 * All-zero values mean that nothing is stored.
 */
namespace Halvorne.Pellit.Scripts;

// Puts a weapon's hand and elbow targets straight onto their poses.
public static partial class IKHelper
{
    const float SquaredLengthOfNothing = 1e-10f;
    const float DefaultElbowReach = 2;

    /// <summary>Notes on the weapon which poses its record in use defines.</summary>
    public static void CheckIK(WeaponController weapon)
    {
        var record = weapon.ActivePose;
        // One stored elbow is enough to turn hints on for both; the other then uses its default
        // place.
        weapon.CanUseElbowIK = CheckIKPosition(record.RightElbowPosition, record.LeftElbowPosition);
        weapon.CanUseIK = record.Normal.IsDefined;
        weapon.CanUseCrouchIK = record.Crouch.IsDefined;
        weapon.CanUseAimIK = record.Aim.IsDefined;
        weapon.CanUseWallIK = record.Wall.IsDefined;
    }

    /// <summary>Whether any of the values has been set.</summary>
    public static bool CheckIKPosition(params ReadOnlySpan<Vector3> values)
    {
        foreach (var value in values)
        {
            // The limit is on the squared length, so it stands for a length of 0.00001. A value of
            // (0, 0, 0.001) squares to 0.000001 and counts as set.
            if (value.LengthSquared() >= SquaredLengthOfNothing) return true;
        }

        return false;
    }

    public static void PlaceAllIKObjects(WeaponController weapon, WeaponsHelper.WeaponInfo record, bool placeAll, SceneObject dirObj)
    {
        var targets = weapon.IkObjects;
        var body = weapon.Controller.BodyObjects;

        // In play, the main pair takes on whichever pose suits the moment. In the adjustment scene
        // it keeps to the normal pose, so that each pair shows its own.
        if (!weapon.Controller.AdjustmentScene) PlacePair(targets.RightObject, targets.LeftObject, TakePoseForState(weapon, record));
        else if (Shows(IkDebugMode.Norm)) PlacePair(targets.RightObject, targets.LeftObject, record.Normal);

        if (Shows(IkDebugMode.Wall)) PlacePair(targets.RightWallObject, targets.LeftWallObject, record.Wall);
        if (Shows(IkDebugMode.Aim)) PlacePair(targets.RightAimObject, targets.LeftAimObject, record.Aim);
        if (Shows(IkDebugMode.Crouch)) PlacePair(targets.RightCrouchObject, targets.LeftCrouchObject, record.Crouch);

        PlaceElbow(targets.RightElbowObject, record.RightElbowPosition, dirObj.Right);
        PlaceElbow(targets.LeftElbowObject, record.LeftElbowPosition, -dirObj.Right);

        bool Shows(IkDebugMode mode) => placeAll || weapon.DebugMode == mode;

        void PlacePair(SceneObject? right, SceneObject? left, HandPose pose)
        {
            PlaceHand(right, pose.RightPosition, pose.RightRotation, body.RightHand, dirObj.Right);
            PlaceHand(left, pose.LeftPosition, pose.LeftRotation, body.LeftHand, -dirObj.Right);
        }

        void PlaceHand(SceneObject? target, Vector3 position, Vector3 angles, SceneObject hand, Vector3 outward)
        {
            if (!target.Exists()) return;

            // HandsIK may have hung the target on another parent. It has to come back before the
            // next step, since stored values are local to the upper body.
            target.SetParent(body.TopBody, keepWorldPose: true);
            // Position and angles are taken together if either is set, so a zero position with set
            // angles is still used. Otherwise the target goes to where the hand is now.
            if (CheckIKPosition(position, angles)) (target.LocalPosition, target.LocalEulerAngles) = (position, angles);
            else (target.Position, target.Rotation) = (hand.Position, Quaternion.Facing(dirObj.Forward, outward));
        }

        void PlaceElbow(SceneObject? target, Vector3 position, Vector3 outward)
        {
            if (!target.Exists()) return;

            target.SetParent(body.TopBody, keepWorldPose: true);
            if (CheckIKPosition(position)) target.LocalPosition = position;
            else target.Position = dirObj.Position + outward * DefaultElbowReach;
        }
    }

    /// <summary>The pose that suits what the character is doing. An aim that the record has no pose for is ended.</summary>
    static HandPose TakePoseForState(WeaponController weapon, WeaponsHelper.WeaponInfo record)
    {
        var owner = weapon.Controller;
        // The order sets the priority: an aiming character beside a wall gets the aim pose if
        // there is one, and the wall pose if not.
        if (weapon.CanUseAimIK && (weapon.isAimEnabled || owner.IsTopDown || owner.AlwaysAimsInThirdPerson)) return record.Aim;
        if (weapon.CanUseWallIK && weapon.DetectObject) return record.Wall;
        if (weapon.CanUseCrouchIK && weapon.ActiveCrouchHands) return record.Crouch;

        // Reached while aiming only if the aim pose is undefined and neither the wall nor the
        // crouch pose applied. Scatter goes back to the attack's own value along with the aim.
        if (weapon.isAimEnabled)
        {
            owner.CameraController.Aim();
            weapon.isAimEnabled = false;
            weapon._scatter = weapon.ActiveAttack.ScatterOfBullets;
        }

        return record.Normal;
    }
}

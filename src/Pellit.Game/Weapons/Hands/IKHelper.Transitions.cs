namespace Halvorne.Pellit.Scripts;

// Carries a weapon's hand targets from pose to pose. The weapon starts a transition by clearing its flag; arriving sets it again.
public static partial class IKHelper
{
    const float AimTurnRate = 10, RestTurnRate = 4, LeftHandTurnRate = 10;
    const float AnchoringRate = 20;
    const float TimedTransitionSeconds = 1;
    const float ArrivalDistance = 0.01f;
    const int ArrivalDegrees = 1;

    static float HandsFrameTime => World.Current.Time.FrameTime;

    /// <summary>Runs whichever transition is under way. Each travels only while the other two are finished.</summary>
    public static void ManageHandsPositions(WeaponController weapon)
    {
        if (weapon.setHandsPositionsCrouch && weapon.setHandsPositionsObjectDetection) SetAimPostion(weapon);
        if (weapon.setHandsPositionsCrouch && weapon.setHandsPositionsAim) SetWallPosition(weapon);
        if (weapon.setHandsPositionsObjectDetection && weapon.setHandsPositionsAim) SetCrouchPosition(weapon);
    }

    /// <summary>Takes the targets off the hand bones, which they ride at rest, and back to the pose that is being left.</summary>
    public static void ChangeIKPosition(HandPose from, WeaponController weapon)
    {
        var topBody = weapon.Controller.BodyObjects.TopBody;
        SmoothPositionChange(weapon.IkObjects.RightObject, from.RightPosition, from.RightRotation, topBody);
        if (weapon.IsOneHanded) SmoothPositionChange(weapon.IkObjects.LeftObject, from.LeftPosition, from.LeftRotation, topBody);
    }

    static void SmoothPositionChange(SceneObject? target, Vector3 position, Vector3 angles, SceneObject parent)
    {
        if (!target.Exists()) return;

        target.SetParent(parent, keepWorldPose: true);
        StepTarget(target, position, angles, AnchoringRate, AnchoringRate);
    }

    static void SetAimPostion(WeaponController weapon)
    {
        if (!weapon.setHandsPositionsAim && weapon.CanUseIK) TravelForAim(weapon);
        if (!weapon.setHandsPositionsAim || weapon.aimTimeout) return;

        weapon.aimTimeout = true;
        weapon.aimTimer = 0;
        weapon.switchToFpCamera |= weapon.wasSetSwitchToFP;
        weapon.wasSetSwitchToFP = false;
        SettleHands(weapon);
    }

    static void TravelForAim(WeaponController weapon)
    {
        var (owner, record) = (weapon.Controller, weapon.ActivePose);

        // Hands that go back to the animation have nowhere to travel; the inventory ends that transition when their layer has faded.
        if (!weapon.isAimEnabled && !owner.IsFirstPerson && record.DisablesIK(owner.isCrouch)) return;

        var toCrouch = !weapon.isAimEnabled && owner.isCrouch && !owner.IsFirstPerson;
        if (!toCrouch) weapon.firstTake = false;

        var pose = weapon.isAimEnabled ? record.Aim : toCrouch ? record.Crouch : record.Normal;
        weapon.setHandsPositionsAim = owner.IsThirdPerson && (record.disableIkInNormalState || owner.isCrouch)
            ? SnapAndWait(weapon, pose, weapon.IsOneHanded, ref weapon.aimTimer)
            : MovingIKObject(weapon, pose, weapon.IsOneHanded, weapon.aimingSpeed, AimTurnRate);
    }

    static void SetWallPosition(WeaponController weapon)
    {
        if (!weapon.setHandsPositionsObjectDetection && weapon.CanUseIK)
        {
            var pose = weapon.DetectObject ? weapon.ActivePose.Wall : PoseAfterWall(weapon);
            var speed = Handling.Of(weapon.weight).WallSpeed;
            weapon.setHandsPositionsObjectDetection = MovingIKObject(weapon, pose, weapon.IsOneHanded, speed, RestTurnRate);
        }

        if (!weapon.setHandsPositionsObjectDetection || weapon.applyChanges) return;

        weapon.applyChanges = true;
        SettleHands(weapon);
    }

    static HandPose PoseAfterWall(WeaponController weapon)
    {
        var (owner, record) = (weapon.Controller, weapon.ActivePose);
        if (weapon.isAimEnabled) return record.Aim;
        if (owner.IsThirdPerson && owner.isCrouch) return record.Crouch;

        return weapon.CanUseAimIK && (owner.IsTopDown || owner.AlwaysAimsInThirdPerson) ? record.Aim : record.Normal;
    }

    static void SetCrouchPosition(WeaponController weapon)
    {
        if (weapon.setHandsPositionsCrouch || !weapon.CanUseCrouchIK) return;

        var record = weapon.ActivePose;
        if (!weapon.ActiveCrouchHands && record.DisablesIK(weapon.Controller.isCrouch)) return;

        var pose = weapon.ActiveCrouchHands ? record.Crouch : record.Normal;
        if (weapon.setCrouchHandsFirstly)
        {
            var leftHand = record.disableIkInNormalState && !record.disableIkInCrouchState;
            weapon.setHandsPositionsCrouch = SnapAndWait(weapon, pose, leftHand, ref weapon.crouchTimer);
            weapon.setCrouchHandsFirstly = !weapon.setHandsPositionsCrouch;
        }
        else
        {
            var speed = Handling.Of(weapon.weight).CrouchSpeed;
            weapon.setHandsPositionsCrouch = MovingIKObject(weapon, pose, leftHand: false, speed, RestTurnRate);
        }
    }

    static void SettleHands(WeaponController weapon)
    {
        weapon.canUseSmoothWeaponRotation = false;
        weapon.ActiveCrouchHands = weapon.Controller.isCrouch;
        weapon.Controller.anim.Set(CharacterParams.CanWalkWithWeapon, true);
    }

    /// <summary>Sets the targets at once and gives the hands time to blend onto them.</summary>
    /// <returns>Whether that time is up.</returns>
    static bool SnapAndWait(WeaponController weapon, HandPose pose, bool leftHand, ref float timer)
    {
        if (weapon.IkObjects is not { RightObject: { } right, LeftObject: { } left }) return true;

        (right.LocalPosition, right.LocalEulerAngles) = (pose.RightPosition, pose.RightRotation);
        if (leftHand) (left.LocalPosition, left.LocalEulerAngles) = (pose.LeftPosition, pose.LeftRotation);

        timer += HandsFrameTime;
        return timer >= TimedTransitionSeconds;
    }

    /// <summary>One frame of travel.</summary>
    /// <returns>Whether the right target has arrived.</returns>
    static bool MovingIKObject(WeaponController weapon, HandPose pose, bool leftHand, float speed, float turnRate)
    {
        if (weapon.IkObjects is not { RightObject: { } right, LeftObject: { } left }) return true;

        StepTarget(right, pose.RightPosition, pose.RightRotation, speed, turnRate * speed);
        if (leftHand) StepTarget(left, pose.LeftPosition, pose.LeftRotation, speed, LeftHandTurnRate);

        // Several sets of angles name one rotation, so the goal is compared in the form in which angles are read back.
        var goalAngles = Quaternion.FromAngles(pose.RightRotation).EulerAngles;
        var hasArrived = Helper.ReachedPositionAndRotationAccurate(
            right.LocalPosition, pose.RightPosition, right.LocalEulerAngles, goalAngles, ArrivalDegrees, ArrivalDistance);
        if (!hasArrived) return false;

        // Just before the eye, what is left of the way would put the sights degrees off the line of fire.
        right.At(pose.RightPosition, pose.RightRotation);
        if (leftHand) left.At(pose.LeftPosition, pose.LeftRotation);
        return true;
    }

    /// <summary>Moves an object for one frame toward a local pose: straight at a speed, and turning by a share of what is left.</summary>
    internal static void StepTarget(SceneObject target, Vector3 position, Vector3 angles, float speed, float turnRate)
    {
        target.LocalPosition = Vector3.StepToward(target.LocalPosition, position, speed * HandsFrameTime);
        target.LocalRotation = Quaternion.Blend(target.LocalRotation, Quaternion.FromAngles(angles), turnRate * HandsFrameTime);
    }
}

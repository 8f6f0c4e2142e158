/*
 * Moves a character between third person, first person and top-down, keeping its animator, weapon
 * and camera rig in step. SwitchCamera applies the switching rules, then ChangeCameraType enters
 * the view and ResetAnimations settles the weapon layers; ResetCameraParameters goes straight to
 * ChangeCameraType. Top-down without aiming is played as third person, so TypeOfCamera reads
 * ThirdPerson while tdModeLikeTp is true, and both must be read to know the mode. Entering first
 * person while crouched shifts the capsule, and SetFPCamera shifts it back on leaving.
 */
namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    public static void SwitchCamera(CameraType curType, CameraType newType, Controller controller)
    {
        if (curType != CameraType.ThirdPerson && newType == CameraType.ThirdPerson) MovementInAllDirectionsStatus(controller);

        if (curType == CameraType.ThirdPerson && controller.tdModeLikeTp)
        {
            // The caller passes ThirdPerson here, but the character was in top-down played as
            // third person. From here on it counts as leaving TopDown, so going to ThirdPerson
            // passes the equality test below as a real change.
            controller.tdModeLikeTp = false;
            MovementInAllDirectionsStatus(controller);
            curType = CameraType.TopDown;
        }

        if (newType == curType) return;

        // Top-down that does not aim is entered as third person with the flag set. From plain
        // third person this gives ChangeCameraType equal types, so the view is set up again but
        // changeCameraType is not raised. The adjustment scene gets the real top-down view.
        if (newType == CameraType.TopDown && !controller.AdjustmentScene && !controller.TopDownAims)
        {
            controller.tdModeLikeTp = true;
            controller.anim.Set(CharacterParams.MovementInAllDirections, false);
            newType = CameraType.ThirdPerson;
        }

        ChangeCameraType(curType, newType, controller);
        // Must follow ChangeCameraType, because the hand settings are chosen by the TypeOfCamera
        // that it has just set.
        ResetAnimations(controller);
    }

    /// <summary>Applies a view without the rules of <see cref="SwitchCamera"/>.</summary>
    public static void ResetCameraParameters(CameraType curType, CameraType newType, Controller controller) =>
        ChangeCameraType(curType, newType, controller);

    /// <summary>Steps through the top-down modes: as third person, always aiming, locked, locked and looking at the cursor.</summary>
    public static void ChangeTDMode(Controller controller)
    {
        var mode = controller.CameraParameters;
        // Both locked modes keep alwaysTDAim true, so they have to be matched before the case that
        // tests it alone. Only fields change here; no view is entered.
        switch (mode)
        {
            case { lockCamera: true, lookAtCursor: true }:
                // lookAtCursor stays true here, which the next round clears when it locks the
                // camera.
                mode.alwaysTDAim = mode.lockCamera = false;
                (controller.TypeOfCamera, controller.tdModeLikeTp) = (CameraType.ThirdPerson, true);
                break;
            case { lockCamera: true }:
                mode.lookAtCursor = true;
                break;
            case { alwaysTDAim: true }:
                (mode.lockCamera, mode.lookAtCursor) = (true, false);
                break;
            default:
                mode.alwaysTDAim = true;
                (controller.TypeOfCamera, controller.tdModeLikeTp) = (CameraType.TopDown, false);
                break;
        }
    }

    /// <summary>
    /// Brings the animator's strafing flag in line with movementType. Standard movement drops
    /// alwaysTPAim for good, while AllDirections with it set starts aiming at once.
    /// </summary>
    static void MovementInAllDirectionsStatus(Controller controller)
    {
        var strafes = controller.movementType == MovementType.AllDirections;
        controller.anim.Set(CharacterParams.MovementInAllDirections, strafes);

        if (!strafes) controller.CameraParameters.alwaysTPAim = false;
        else if (controller.CameraParameters.alwaysTPAim) controller.CameraController.CameraAim = true;
    }

    static void ChangeCameraType(CameraType curType, CameraType newType, Controller controller)
    {
        if (curType != newType) controller.changeCameraType = true;
        if (controller.HeldWeapon is { } weapon)
            weapon.setHandsPositionsAim = weapon.setHandsPositionsObjectDetection = weapon.setHandsPositionsCrouch = true;

        // Third person is entered unconditionally. If first person or top-down is not offered,
        // TypeOfCamera keeps its old value, though the steps below still run.
        if (newType == CameraType.ThirdPerson) EnterThirdPerson(curType, controller);
        else if (newType == CameraType.FirstPerson && controller.CameraParameters.activeFP) EnterFirstPerson(controller);
        else if (newType == CameraType.TopDown && controller.CameraParameters.activeTD) EnterTopDown(curType, controller);

        controller.RefreshOnScreenButtons();
        if (controller.AdjustmentScene) StandAtOrigin(controller);

        // The crosshair and the rig are refreshed last, once the view, and in the adjustment scene
        // the pose, are in place.
        controller.WeaponManager.SetCrosshair();
        controller.CameraController.Reset();
    }

    static void EnterThirdPerson(CameraType from, Controller controller)
    {
        SetView(controller, CameraType.ThirdPerson, CharacterLayers.UpperBody);
        controller.anim.SetWeight(CharacterLayers.UpperBody, controller.WeaponManager.hasAnyWeapon ? 1 : 0);
        controller.anim.SetWeight(CharacterLayers.FirstPerson, 0);

        // From top-down setCameraType goes up immediately; from first person SetFPCamera lowers it
        // and starts the rig's timeout routine instead. From third person neither happens.
        if (from == CameraType.TopDown) controller.CameraController.setCameraType = true;
        else if (from == CameraType.FirstPerson) SetFPCamera(controller);

        if (controller.HeldWeapon is not { } weapon) return;

        // Deep aim ends with the switch: the weapon's request for the first-person camera is
        // withdrawn, and wasSetSwitchToFP records that it had been on.
        if (weapon is { switchToFpCamera: true, isAimEnabled: true } && controller.CameraController.deepAim)
            (weapon.switchToFpCamera, weapon.wasSetSwitchToFP) = (false, true);

        if (from == CameraType.FirstPerson && controller.isCrouch) weapon.CrouchHands();
    }

    static void EnterFirstPerson(Controller controller)
    {
        var anim = controller.anim;
        SetView(controller, CameraType.FirstPerson, CharacterLayers.FirstPerson);
        anim.Set(CharacterParams.HasWeaponTaken, false);
        anim.Set(CharacterParams.MovementInAllDirections, false);
        anim.Play(CharacterLayers.Base, CharacterStates.Walk);
        UseOnlyWeaponLayer(anim, CharacterLayers.FirstPerson);

        controller.CameraController.GlideIntoFirstPerson();
        controller.WeaponManager.SmoothIKSwitch = 0;
        // SetFPCamera takes the same amount back if the character is still crouching, so the two
        // shifts must stay equal and opposite.
        if (controller.isCrouch) controller.ShiftCapsule(controller.CrouchHeight);
    }

    static void EnterTopDown(CameraType from, Controller controller)
    {
        var rig = controller.CameraController;
        // Runs while TypeOfCamera still holds the old view, and ahead of SetFPCamera, which tests
        // isCrouch.
        if (controller.isCrouch) controller.DeactivateCrouch();

        SetView(controller, CameraType.TopDown, CharacterLayers.UpperBody);
        controller.anim.Set(CharacterParams.MovementInAllDirections, false);
        UseOnlyWeaponLayer(controller.anim, CharacterLayers.UpperBody);

        if (from == CameraType.ThirdPerson) rig.setCameraType = true;
        if (from != CameraType.FirstPerson) return;

        if (rig.BodyLookAt.Exists()) rig.BodyLookAt.Position = controller.Object.Position;
        SetFPCamera(controller);
    }

    /// <summary>
    /// Raises exactly one of the three view flags in the animator, and keeps TypeOfCamera and the
    /// current weapon layer matched to it.
    /// </summary>
    static void SetView(Controller controller, CameraType view, int weaponLayer)
    {
        controller.TypeOfCamera = view;
        controller.currentAnimatorLayer = weaponLayer;
        controller.anim.Set(CharacterParams.ThirdPerson, view == CameraType.ThirdPerson);
        controller.anim.Set(CharacterParams.FirstPerson, view == CameraType.FirstPerson);
        controller.anim.Set(CharacterParams.TopDown, view == CameraType.TopDown);
    }

    /// <summary>Gives one of the three weapon layers all the weight.</summary>
    internal static void UseOnlyWeaponLayer(Animator anim, int layer)
    {
        // Relies on the weapon layers having consecutive numbers from FirstPerson to Complement. A
        // layer outside that range would leave them all at weight 0.
        for (var other = CharacterLayers.FirstPerson; other <= CharacterLayers.Complement; other++)
            anim.SetWeight(other, other == layer ? 1 : 0);
    }

    /// <summary>Undoes what first person did, and sends the camera gliding out of the head.</summary>
    static void SetFPCamera(Controller controller)
    {
        var rig = controller.CameraController;
        rig.setCameraType = rig.canViewTarget = false;
        controller.StartRoutine(rig.cameraTimeout());
        if (controller.isCrouch) controller.ShiftCapsule(-controller.CrouchHeight);
    }

    static void StandAtOrigin(Controller controller)
    {
        // The look angles are zeroed along with the pose, before ChangeCameraType resets the rig.
        controller.Object.Position = Vector3.Zero;
        controller.Object.Rotation = controller.BodyObjects.TopBody.Rotation = Quaternion.Identity;
        controller.CameraController.mouseX = controller.CameraController.mouseY = 0;
    }

    static void ResetAnimations(Controller controller)
    {
        if (!controller.WeaponManager.hasAnyWeapon) return;

        if (controller.HeldWeapon is { } weapon)
        {
            // The slot index is passed by reference, so the weapon's own setting is overwritten to
            // suit the tag and the new view; the adjustment scene keeps its chosen slot.
            if (!controller.AdjustmentScene)
                WeaponsHelper.SetHandsSettingsSlot(ref weapon.settingsSlotIndex, controller.characterTag, controller.TypeOfCamera, weapon);

            weapon.StartWalkWithWeaponTimeout();
        }

        // Both layers go to idle with no fade time, whichever of them carries the weight in the
        // new view.
        controller.anim.FadeTo(CharacterLayers.FirstPerson, CharacterStates.Idle, 0);
        controller.anim.FadeTo(CharacterLayers.UpperBody, CharacterStates.Idle, 0);
        controller.anim.Set(CharacterParams.CanWalkWithWeapon, false);
    }
}

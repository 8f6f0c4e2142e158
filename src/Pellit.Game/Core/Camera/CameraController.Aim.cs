/*
 * Turns the camera's aim on and off and moves the view to match. Aim flips CameraAim and DeepAim
 * changes between third and first person; neither moves the lens itself. EaseShoulderOffset and
 * EaseFieldOfView read those flags and bring offsets, distance and field of view a step nearer on
 * each call, so they must be called repeatedly. EaseFieldOfView also decides whether the scope
 * picture fades in or out, and the picture's alpha in turn decides when the HUD is hidden or
 * shown.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    const float ShoulderRate = 5, AimShoulderTolerance = 0.1f, RestShoulderTolerance = 0.01f;
    const float DistanceRate = 10, DistanceTolerance = 0.1f;
    const float ZoomRate = 10, AdjustmentZoomRate = 15;

    // The scope's picture fades by halves each frame. Past half way it takes the place of the HUD.
    const float ScopeFadeStep = 0.5f, ScopeCoversHud = 0.5f, ScopeFadedOut = 0.05f;

    public bool CameraAim;

    /// <summary>An aim in third person has moved into first person, to look through a scope.</summary>
    public bool deepAim;

    /// <summary>The field of view when not aiming.</summary>
    float normDepth;

    /// <summary>Starts or ends the camera's aim. There is none in top-down view.</summary>
    public void Aim()
    {
        if (Controller.IsTopDown) return;

        CameraAim = !CameraAim;
        Controller.anim.Set(CharacterParams.Aim, CameraAim);
        // CameraAim is already false here, so DeepAim goes straight back to third person and does
        // not call Aim again.
        if (!CameraAim && deepAim && Controller.IsFirstPerson) DeepAim();
        Reset();
    }

    /// <summary>Moves from third person into a first-person aim, or back out of one.</summary>
    public void DeepAim()
    {
        if (!deepAim && Controller.IsThirdPerson)
        {
            // Aim is a toggle, so calling it during an aim would end that aim.
            if (!CameraAim) Aim();
            Controller.ChangeCameraType(CharacterHelper.CameraType.FirstPerson);
            deepAim = true;
            SetSensitivity();
        }
        else if (deepAim && Controller.IsFirstPerson)
        {
            if (CameraAim) Aim();
            Controller.ChangeCameraType(CharacterHelper.CameraType.ThirdPerson);
            deepAim = false;
        }
    }

    void EaseShoulderOffset()
    {
        // In this mode an aim leaves the offsets and the distance where they are.
        if (CameraAim && Controller.IsThirdPerson && Controller.tdModeLikeTp) return;

        var offset = CameraOffset;
        var (x, y, distance, tolerance) = CameraAim
            ? (offset.aimCameraOffsetX, offset.aimCameraOffsetY, offset.aimDistance, AimShoulderTolerance)
            : (offset.normCameraOffsetX, offset.normCameraOffsetY, offset.normDistance, RestShoulderTolerance);

        // Easing stops inside the tolerance, so a value rests near its target and not on it: a gap
        // of 0.05 is left alone while aiming, but is still closed at rest, where the tolerance is
        // 0.01.
        if (MathF.Abs(offset.tpCameraOffsetX - x) > tolerance) offset.tpCameraOffsetX = Ease(offset.tpCameraOffsetX, x, ShoulderRate);
        if (MathF.Abs(offset.tpCameraOffsetY - y) > tolerance) offset.tpCameraOffsetY = Ease(offset.tpCameraOffsetY, y, ShoulderRate);

        // Measured before the step, so that the step which comes within tolerance is still
        // followed by a Reset.
        var travelling = MathF.Abs(offset.Distance - distance) > DistanceTolerance;
        if (travelling) offset.Distance = Ease(offset.Distance, distance, DistanceRate);
        if (travelling || Controller.AdjustmentScene) Reset();
    }

    void EaseFieldOfView()
    {
        // Here the held weapon affects neither the rate nor the scope picture, and outside third
        // person the field of view is left alone.
        if (Controller.AdjustmentScene)
        {
            if (Controller.IsThirdPerson) Zoom(Camera, CameraAim ? Parameters.tpAimDepth : normDepth, AdjustmentZoomRate);
            return;
        }

        var weapon = Controller.HeldWeapon;
        // An aimingSpeed of 2 doubles the rate to 20; empty hands count as 1.
        var rate = ZoomRate * (weapon?.aimingSpeed ?? 1);
        if (!CameraAim || Controller.IsThirdPerson)
        {
            Zoom(Camera, CameraAim && !Controller.tdModeLikeTp ? Parameters.tpAimDepth : normDepth, rate);
            DisableAimTextures();
        }
        else if (Controller.IsFirstPerson)
        {
            Zoom(Camera, Parameters.fpAimDepth, rate);
            if (weapon is { setHandsPositionsAim: true, useAimTexture: true }) LookThroughScope(weapon, rate);
        }
    }

    void Zoom(Camera camera, float fieldOfView, float rate) => camera.FieldOfView = Ease(camera.FieldOfView, fieldOfView, rate);

    void LookThroughScope(WeaponController weapon, float rate)
    {
        if (Hud is { aimPlaceholder: { } picture } hud)
        {
            picture.Object.Active = true;
            picture.Alpha = Scalar.Blend(picture.Alpha, 1, ScopeFadeStep);
            // From an alpha of 0 the steps give 0.5, then 0.75. The test is strict, so the HUD
            // goes on the second step.
            if (picture.Alpha > ScopeCoversHud)
            {
                hud.DisableAll();
                Controller.UIManager.DisableAllBlips();
            }
        }

        if (!AimCamera.Exists()) return;

        Zoom(AimCamera, weapon.aimTextureDepth, rate);
        // DisableAimTextures may have left the scope's screen texture as the target.
        AimCamera.Target = null;
        AimCamera.Object.Active = true;
    }

    void DisableAimTextures()
    {
        if (Controller.HeldWeapon is not { } weapon) return;

        // The HUD belongs to the character being played, so another's rifle must not take down its scope picture.
        if (weapon.useAimTexture && Controller.ActiveCharacter) FadeOutScopePicture();
        if (!AimCamera.Exists()) return;

        // A weapon with useScope keeps this camera running outside a first-person aim too, drawing
        // into the scope's screen texture, but only for the character being played.
        AimCamera.Object.Active = weapon.useScope && Controller.ActiveCharacter;
        AimCamera.Target = weapon.useScope ? Controller.WeaponManager.ScopeScreenTexture : null;
        if (weapon.useScope) AimCamera.FieldOfView = Scalar.Blend(AimCamera.FieldOfView, weapon.scopeDepth, ScopeFadeStep);
    }

    void FadeOutScopePicture()
    {
        if (Hud is not { aimPlaceholder: { } picture } hud) return;

        picture.Alpha = Scalar.Blend(picture.Alpha, 0, ScopeFadeStep);
        // From an alpha of 1 the steps give 0.5, 0.25, 0.125, 0.0625 and 0.03125, so the picture
        // is switched off on the fifth, while the HUD is back from the second.
        if (picture.Alpha <= ScopeFadedOut) picture.Object.Active = false;
        if (picture.Alpha >= ScopeCoversHud) return;

        hud.ActivateAll();
        Controller.UIManager.EnableAllBlips();
    }
}

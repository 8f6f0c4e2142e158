namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    const float GamepadOrbitFactor = 2, DragPixelsPerDegree = 10;
    const float FirstPersonAxisFactor = 0.5f, TouchFieldFactor = 0.05f;
    const float ScopeSensitivityDivisor = 10;

    // The yaw and pitch of the orbit in third person and from above, in degrees.
    public float mouseX, mouseY;

    /// <summary>This frame's look step in first person, which the weapon sways by.</summary>
    public Vector2 mouseDelta;

    /// <summary>The gamepad, not the mouse, was the last to look around.</summary>
    public bool useGamepad;

    /// <summary>The on-screen camera stick is being pushed.</summary>
    public bool useCameraJoystic;

    float CurrentSensitivityX, CurrentSensitivityY;
    Vector2 GamePadAxis;
    FixedTouchField? FixedTouchField;

    // One finger drives the camera at a time, whether by dragging or on the camera stick.
    int touchId = InputHelper.NoFinger;
    Vector2 MobileTouchjPointA, MobileMoveStickDirection;

    Vector2 Sensitivity => new(CurrentSensitivityX, CurrentSensitivityY);

    bool TakesLookInput => !IsPaused && Controller.ActiveCharacter;

    void SetSensitivity()
    {
        var values = Parameters;
        (CurrentSensitivityX, CurrentSensitivityY) = (Controller.IsThirdPerson, CameraAim) switch
        {
            (true, false) => (values.tpXMouseSensitivity, values.tpYMouseSensitivity),
            (true, true) => (values.tpAimXMouseSensitivity, values.tpAimYMouseSensitivity),
            (false, false) => (values.fpXMouseSensitivity, values.fpYMouseSensitivity),
            _ when Controller.HeldWeapon is { useAimTexture: true } =>
                (values.fpAimXMouseSensitivity / ScopeSensitivityDivisor, values.fpAimYMouseSensitivity / ScopeSensitivityDivisor),
            _ => (values.fpAimXMouseSensitivity, values.fpAimYMouseSensitivity),
        };
    }

    void GetMouseAxis()
    {
        if (!TakesLookInput) return;

        if (Controller.IsPhone && Controller.IsLockedTopDown)
        {
            ReadCameraStick();
        }
        else
        {
            var step = ReadOrbitStep();
            mouseX += step.X;
            if (!Controller.IsTopDown) mouseY -= step.Y;
            InputHelper.HideCameraStick(Controller.UIManager);
        }

        mouseY = Helper.ClampAngle(mouseY, Parameters.tpXLimitMin, Parameters.tpXLimitMax);
    }

    void ReadCameraStick()
    {
        useCameraJoystic = InputHelper.CheckMobileJoystick(
            TouchStick.Camera, Controller.UIManager, ref touchId, ref MobileTouchjPointA, ref MobileMoveStickDirection);
        GamePadAxis = MobileMoveStickDirection;
    }

    Vector2 ReadOrbitStep()
    {
        if (Controller.IsPhone) return InputHelper.DragOnRightHalf(ref touchId) / DragPixelsPerDegree;
        if (Controller.LookStick is not { } stick) return InputHelper.MouseAxes * Sensitivity;

        GamePadAxis = stick * Sensitivity * GamepadOrbitFactor;
        return GamePadAxis;
    }

    Vector2 ReadFirstPersonStep()
    {
        if (!Controller.IsPhone) return (Controller.LookStick ?? InputHelper.MouseAxes) * FirstPersonAxisFactor;

        var drag = InputHelper.CheckTouchCamera(ref touchId, Controller);

        // A match hides the field with the other on-screen controls, so it may only turn up later.
        if (!FixedTouchField.Exists()) FixedTouchField = FixedTouchField.Instance;
        return FixedTouchField?.TouchDist * TouchFieldFactor ?? drag;
    }
}

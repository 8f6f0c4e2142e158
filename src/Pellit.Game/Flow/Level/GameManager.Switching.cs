/*
 * Moves control from one player character to the next by flying a separate camera between their
 * views. SwitchCharacter freezes the old character, puts the flying camera in its camera's pose
 * and starts FlyCamera, which runs FlyOneFrame once a frame and hands over the controls only when
 * that reports arrival. A near target is approached directly, a far one by climbing, crossing and
 * coming down. CurrentCharacter already points at the target during the flight, while
 * switchingCamera holds off another switch.
 */
namespace Halvorne.Pellit.Scripts;

public sealed partial class GameManager
{
    // Beyond this distance the camera climbs to a third of it, crosses and comes down.
    const float LongFlightDistance = 25, AltitudeDivisor = 3;
    /// <summary>
    /// The rates are multiplied by the frame time, but LookDownStep is the blend share of a single
    /// frame.
    /// </summary>
    const float FlightRate = 5, CrossingRate = 3, TurnRate = 2.5f, FirstPersonTurnRate = 5, LookDownStep = 0.5f;
    const float ArrivalTolerance = 0.2f;

    /// <summary>The index of the character that the last switch left.</summary>
    public int LastCharacter;
    public bool switchingCamera;
    public Camera cameraForSwitching = null!;

    // A long flight has climbed, and has crossed.
    bool cameraFlyingStep1, cameraFlyingStep2;

    SceneObject FlyingCamera => cameraForSwitching.Object;

    /// <summary>Flies the camera to the next character and hands it the controls on arrival.</summary>
    public void SwitchCharacter()
    {
        if (switchingCamera || controllers.Count < 2) return;

        switchingCamera = true;
        LastCharacter = CurrentCharacter;
        var left = controllers[LastCharacter];
        Freeze(left);

        FlyingCamera.Active = true;
        FlyingCamera.SetPose(left.thisCamera.Position, left.thisCamera.Rotation);
        // Wraps round at the end: of three characters, index 2 is followed by (2 + 1) % 3 = 0.
        CurrentCharacter = (CurrentCharacter + 1) % controllers.Count;
        StartRoutine(FlyCamera(left, controllers[CurrentCharacter]));
    }

    /// <summary>
    /// The audio listener goes along with control, so during a flight neither of the two characters
    /// has its listener on.
    /// </summary>
    static void SetControlled(Controller character, bool controlled)
    {
        character.ActiveCharacter = controlled;
        character.thisCamera.Get<AudioListener>()?.Enabled = controlled;
    }

    void Freeze(Controller character)
    {
        SetControlled(character, false);
        if (UIHelper.isMobile(projectSettings)) UIHelper.Hide(CurrentUIManager.UIButtonsMainObject);

        // The animator keeps the last values it was given, so without these resets the character
        // could go on walking or attacking unattended.
        character.anim.Set(CharacterParams.Attack, false);
        character.anim.Set(CharacterParams.Move, false);
        character.anim.Set(CharacterParams.Horizontal, 0f);
        character.anim.Set(CharacterParams.Vertical, 0f);
        if (character.HeldWeapon is { isAimEnabled: true } weapon) weapon.Aim(true, false, false);
    }

    void HandOnScreenControlsTo(Controller character)
    {
        if (!UIHelper.isMobile(projectSettings)) return;

        UIHelper.SetActive(CurrentUIManager.UIButtonsMainObject, true);
        UIHelper.SetMobileButtons(character, this);
    }

    Routine FlyCamera(Controller from, Controller to)
    {
        while (!FlyOneFrame(from, to)) yield return Wait.Frame;

        SetControlled(to, true);
        HandOnScreenControlsTo(to);
        // Switched on before the flying camera goes off, with no wait between, so that no frame is
        // left without a camera.
        to.CameraController.Camera.Enabled = true;
        FlyingCamera.Active = false;
        cameraFlyingStep1 = cameraFlyingStep2 = switchingCamera = false;
    }

    /// <returns>Whether the camera has arrived.</returns>
    bool FlyOneFrame(Controller from, Controller to)
    {
        // For characters 30 apart the altitude is 30 / 3 = 10, and the flight is long only if both
        // cameras are lower than 10 above the target's position. At exactly 25 apart it is short.
        // This is worked out anew each frame, so it follows characters that move.
        var distance = from.Object.Position.DistanceTo(to.Object.Position);
        var altitude = Vector3.Up * distance / AltitudeDivisor;
        var overTarget = to.Object.Position + altitude;
        var isLong = distance > LongFlightDistance && from.thisCamera.Position.Y < overTarget.Y && to.thisCamera.Position.Y < overTarget.Y;
        if (!isLong) return Approach(to.thisCamera, TurnRate);

        // Each step stays true once reached, so the climb is not taken up again during the
        // crossing. A finished step lets the next one begin in the same frame.
        cameraFlyingStep1 = cameraFlyingStep1 || Climb(from.Object.Position + altitude, from.thisCamera);
        cameraFlyingStep2 = cameraFlyingStep1 && (cameraFlyingStep2 || FlyToward(overTarget, CrossingRate));
        if (!cameraFlyingStep2) return false;

        if (!to.IsThirdPerson) UIHelper.SetActive(CurrentUIManager.CharacterUI.crosshairMainObject, true);
        return Approach(to.thisCamera, to.IsFirstPerson ? FirstPersonTurnRate : TurnRate);
    }

    bool Climb(Vector3 point, SceneObject oldCamera)
    {
        var lookingDown = Quaternion.FromAngles(oldCamera.EulerAngles with { X = 90 });
        FlyingCamera.Rotation = Quaternion.Blend(FlyingCamera.Rotation, lookingDown, LookDownStep);
        UIHelper.Hide(CurrentUIManager.CharacterUI.crosshairMainObject, CurrentUIManager.CharacterUI.PickupImage);
        return FlyToward(point, FlightRate);
    }

    bool FlyToward(Vector3 point, float rate)
    {
        FlyingCamera.Position = Helper.MoveObjInNewPosition(FlyingCamera.Position, point, rate * Time.FrameTime);
        return Helper.ReachedPositionAndRotation(FlyingCamera.Position, point);
    }

    /// <summary>
    /// Ends both kinds of flight. The answer of FlyToward is ignored here, because arrival needs
    /// the position and the rotation to be within tolerance together.
    /// </summary>
    bool Approach(SceneObject camera, float turnRate)
    {
        FlyToward(camera.Position, FlightRate);
        FlyingCamera.Rotation = Quaternion.Blend(FlyingCamera.Rotation, camera.Rotation, turnRate * Time.FrameTime);

        // Looking straight down, yaw and roll stand in for each other, so there the turn that is left is measured as one angle.
        var isAligned = Helper.IsTurnedWithin(FlyingCamera.EulerAngles, camera.EulerAngles, ArrivalTolerance)
            || FlyingCamera.Rotation.AngleTo(camera.Rotation) < ArrivalTolerance;
        return isAligned && Helper.IsWithin(FlyingCamera.Position, camera.Position, ArrivalTolerance);
    }
}

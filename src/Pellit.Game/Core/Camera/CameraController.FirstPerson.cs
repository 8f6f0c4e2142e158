namespace Halvorne.Pellit.Scripts;

public sealed partial class CameraController
{
    const float IntoHeadStep = 0.8f, AnchorTolerance = 0.6f, ViewTargetDelay = 0.01f;

    // The look is held at these angles during the glide, to make up for how the body stands in each pose.
    const float CrouchedGlideYaw = -17;
    static readonly Vector2 DeepAimGlideLook = new(-3.5f, -6);

    /// <summary>The yaw and upward pitch that the player has added to <see cref="targetDirection"/>, in degrees.</summary>
    public Vector2 _mouseAbsolute;

    /// <summary>The pitch and yaw at which first person was entered.</summary>
    Vector2 targetDirection;
    Vector2 _smoothMouse;
    float minMouseAbsolute, maxMouseAbsolute;

    /// <summary>Centres the first-person pitch limits on the way the upper body leans now.</summary>
    public void ResetPitchLimits()
    {
        minMouseAbsolute = Controller.middleAngleX + Parameters.fpXLimitMin;
        maxMouseAbsolute = Controller.middleAngleX + Parameters.fpXLimitMax;
    }

    /// <summary>Sends the camera into the head, looking the way the upper body does.</summary>
    public void GlideIntoFirstPerson()
    {
        var correction = new Vector2(Controller.CharacterOffset.xRotationOffset, Controller.CharacterOffset.yRotationOffset);
        ResetPitchLimits();
        targetDirection = Controller.BodyObjects.TopBody.EulerAngles.XY - correction;
        _mouseAbsolute = _smoothMouse = Vector2.Zero;
        setCameraType = false;
    }

    /// <summary>Lets the pivot get out of the head before it turns to look at it.</summary>
    public Routine cameraTimeout()
    {
        yield return Wait.Seconds(ViewTargetDelay);
        canViewTarget = true;
    }

    void FPCameraUpdate(SceneObject anchor)
    {
        // So that the other views set out from the present heading.
        (mouseX, mouseY) = (MainCamera.EulerAngles.Y, 0);

        if (TakesLookInput) AccumulateLook();
        _mouseAbsolute.Y = Scalar.Clamp(_mouseAbsolute.Y, minMouseAbsolute, maxMouseAbsolute);

        var entry = Quaternion.FromAngles(targetDirection.X, targetDirection.Y, 0);
        var desiredRotation =
            Quaternion.About(Vector3.Up, _mouseAbsolute.X) * Quaternion.About(entry * Vector3.Right, -_mouseAbsolute.Y) * entry;

        if (setCameraType) FollowAnchor(anchor, desiredRotation);
        else GlideToAnchor(anchor, desiredRotation);
    }

    void AccumulateLook()
    {
        mouseDelta = ReadFirstPersonStep() * Sensitivity * new Vector2(Parameters.fpXSmooth, Parameters.fpYSmooth);
        _smoothMouse.X = Scalar.Blend(_smoothMouse.X, mouseDelta.X, 1 / Parameters.fpXSmooth);
        _smoothMouse.Y = Scalar.Blend(_smoothMouse.Y, mouseDelta.Y, 1 / Parameters.fpYSmooth);
        _mouseAbsolute += _smoothMouse;
    }

    void FollowAnchor(SceneObject anchor, Quaternion desiredRotation)
    {
        TurnPivotAndBody(desiredRotation);
        Bob(anchor);

        // Looking up or down leans the head out further than the capsule reaches.
        MainCamera.Position = ShortOfWalls(anchor.Position);
    }

    void GlideToAnchor(SceneObject anchor, Quaternion desiredRotation)
    {
        _mouseAbsolute = deepAim ? DeepAimGlideLook : Vector2.Zero;
        if (Controller.isCrouch) _mouseAbsolute.X = CrouchedGlideYaw;

        Object.LocalPosition = Helper.MoveObjInNewPosition(Object.LocalPosition, Vector3.Zero, IntoHeadStep);
        TurnPivotAndBody(Quaternion.Blend(MainCamera.Rotation, desiredRotation, GlideStep));
        Object.Rotation = Quaternion.Blend(Object.Rotation, Quaternion.FromAngles(anchor.EulerAngles with { Z = 0 }), GlideStep);
        MainCamera.Position = Helper.MoveObjInNewPosition(MainCamera.Position, anchor.Position, GlideStep);
        setCameraType = Helper.IsWithin(MainCamera.Position, anchor.Position, AnchorTolerance);
    }

    void TurnPivotAndBody(Quaternion rotation)
    {
        MainCamera.Rotation = Controller.BodyObjects.TopBody.Rotation = rotation;
        Controller.TopBodyOffset();
        Controller.BodyRotate();
    }
}

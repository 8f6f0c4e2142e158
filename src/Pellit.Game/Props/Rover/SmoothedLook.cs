namespace Halvorne.Pellit.Props;

/// <summary>A smoothed mouse look, measured from the way its object faces at the start.</summary>
public abstract class SmoothedLook : Component
{
    const float Unlimited = 360f;

    /// <summary>The full range of the yaw and of the pitch; 360 or more is no limit.</summary>
    public Vector2 clampInDegrees = new(360f, 180f);

    public Vector2 sensitivity = new(2f, 2f), smoothing = new(3f, 3f);

    /// <summary>Takes the yaw, if set, and leaves only the pitch to this object.</summary>
    public SceneObject? characterBody;

    Vector2 _mouseAbsolute, _smoothMouse, targetDirection, targetCharacterDirection;

    protected override void BeforeFirstFrame()
    {
        targetDirection = Object.LocalEulerAngles.XY;
        if (characterBody.Exists()) targetCharacterDirection = characterBody.LocalEulerAngles.XY;
    }

    protected void ReadMouse()
    {
        var step = new Vector2(Input.RawAxis(Axes.MouseX), Input.RawAxis(Axes.MouseY)) * sensitivity * smoothing;
        _smoothMouse.X = Scalar.Blend(_smoothMouse.X, step.X, 1f / smoothing.X);
        _smoothMouse.Y = Scalar.Blend(_smoothMouse.Y, step.Y, 1f / smoothing.Y);
        _mouseAbsolute += _smoothMouse;
        _mouseAbsolute.X = Limited(_mouseAbsolute.X, clampInDegrees.X);
    }

    protected void LimitPitch() => _mouseAbsolute.Y = Limited(_mouseAbsolute.Y, clampInDegrees.Y);

    protected void Turn(Vector3 bodyAxis)
    {
        var head = Quaternion.FromAngles(targetDirection.AtDepth(0f));
        Object.LocalRotation = Quaternion.About(head * Vector3.Right, -_mouseAbsolute.Y) * head;

        if (characterBody.Exists())
            characterBody.LocalRotation =
                Quaternion.About(bodyAxis, _mouseAbsolute.X) * Quaternion.FromAngles(targetCharacterDirection.AtDepth(0f));
        else
            Object.LocalRotation *= Quaternion.About(Object.DirectionToLocal(Vector3.Up), _mouseAbsolute.X);
    }

    static float Limited(float angle, float range) => range < Unlimited ? Scalar.Clamp(angle, -range / 2f, range / 2f) : angle;
}

namespace Halvorne.Pellit.Props;

/// <summary>Drives a rover by where its wheels are: those in front steer and those behind drive.</summary>
public sealed class RoverWheelDrive : RoverDrive
{
    public float steerMax = 30f, motorMax = 300f;

    /// <summary>A model to put on each wheel.</summary>
    public SceneObject? wheelShape;

    List<WheelCollider> wheels = [];

    protected override void BeforeFirstFrame()
    {
        wheels = Object.GetAllInChildren<WheelCollider>();
        foreach (var wheel in wheels) wheelShape?.Copy(wheel.Object);
    }

    protected override void OnFrame()
    {
        foreach (var wheel in wheels)
        {
            if (wheel.Object.LocalPosition.Z > 0f) wheel.SteerAngle = steerMax * Steering;
            if (wheel.Object.LocalPosition.Z < 0f) wheel.MotorTorque = motorMax * Throttle;
            if (wheelShape is not null) ApplyLocalPositionToVisuals(wheel);
        }
    }
}

/*
 * Passes the shared throttle and steering to the flagged axles in every physics step: with a
 * maxSteeringAngle of 30, a steering input of -0.5 gives -15. Wheels with neither flag still have
 * their models posed.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Drives a rover by a list of axles. It has no brake.</summary>
public sealed class RoverControler_A : RoverDrive
{
    public List<AxleInfo> axleInfos = [];
    public float maxMotorTorque, maxSteeringAngle;

    protected override void OnPhysicsStep()
    {
        foreach (var axle in axleInfos)
        {
            Drive(axle, axle.leftWheel);
            Drive(axle, axle.rightWheel);
        }
    }

    void Drive(AxleInfo axle, WheelCollider wheel)
    {
        if (axle.steering) wheel.SteerAngle = maxSteeringAngle * Steering;
        if (axle.motor) (wheel.BrakeTorque, wheel.MotorTorque) = (0f, maxMotorTorque * Throttle);
        ApplyLocalPositionToVisuals(wheel);
    }
}

namespace Halvorne.Pellit.Props;

/// <summary>One axle of a <see cref="RoverControler_A"/>: its wheels, and whether it is driven and steers.</summary>
public sealed class AxleInfo
{
    public WheelCollider leftWheel = null!, rightWheel = null!;
    public bool motor, steering;
}

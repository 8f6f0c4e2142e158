namespace Halvorne.Pellit.Props;

/// <summary>What the rover's two drives share. Either doubles the game's speed for good.</summary>
public abstract class RoverDrive : Component
{
    const float TimeScale = 2f;

    protected float Throttle => Input.Axis(Axes.Vertical);
    protected float Steering => Input.Axis(Axes.Horizontal);

    /// <summary>A wheel's model is its first child.</summary>
    protected static void ApplyLocalPositionToVisuals(WheelCollider wheel)
    {
        if (wheel.Object.Children is [var model, ..]) model.SetPose(wheel.WorldPosition, wheel.WorldRotation);
    }

    protected override void OnCreated() => Time.Scale = TimeScale;
}
